namespace Hoofwick.Game.Activities;

/// <summary>Makes its camera draw through a profile of full-screen effects.</summary>
public sealed class PostProcessingBehaviour : Component
{
    private PostProcessingProfile? _profile;

    public PostProcessingProfile? Profile
    {
        get => _profile;
        set
        {
            _profile = value;
            if (GameObject.Find<Camera>() is { } camera)
                camera.Effects = value;
        }
    }

    protected override void Wake() => Profile = _profile;
}
