namespace Hoofwick.Game.Activities;

/// <summary>
/// The medallion at the head of a care HUD's bar: a picture that bobs on <see cref="BobbingTrigger"/>, over a shine that turns
/// while it is shown.
/// </summary>
public static class CareMedallion
{
    public const string BobbingTrigger = nameof(BobbingTrigger);
    public const float Size = 92;

    private const float BeatSeconds = 0.4f;

    private static readonly AnimatorController Heartbeat = new AnimatorBuilder()
        .Triggers(BobbingTrigger)
        .State("Still").To("Bobbing").When(BobbingTrigger)
        .State("Bobbing", Clip.Once(3 * BeatSeconds, Channel.Scale().Follows(Beat)))
        .To("Still").AtEnd()
        .Build();

    /// <param name="picture">Its object bobs.</param>
    public static GameObject Build(string name, Sprite icon, out Animator bobbing, out GameObject shine, out GameObject picture) =>
        Ui.Element(
                name,
                Icon(Trimmings.Sunburst, 2 * Size).CenteredOn(Anchor.Center)
                    .With(new Turning(degreesPerSecond: 40)).Inactive().Keep(out shine),
                Ui.Image(Enamel.Sky.Medallion.Normal).Stretched(),
                Icon(icon, Size * 0.62f).CenteredOn(Anchor.Center).With(new Animator(Heartbeat).Keep(out bobbing)).Keep(out picture))
            .Sized(Size, Size);

    private static Vector3 Beat(float seconds) => new(1 + 0.3f * MathF.Abs(MathF.Sin(seconds / BeatSeconds * MathF.PI)));
}
