namespace Hoofwick.Game.Content;

/// <summary>Gives the label on its element the app's version.</summary>
public sealed class VersionNumberIndicator : Component
{
    protected override void Start() => GameObject.Get<Label>().Text = $"v. {HoofwickGame.Version}";
}
