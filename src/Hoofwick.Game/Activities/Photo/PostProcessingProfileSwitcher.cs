namespace Hoofwick.Game.Activities;

/// <summary>Gives the post-processing of its object one of a few profiles, the first to begin with.</summary>
public sealed class PostProcessingProfileSwitcher : Component
{
    public PostProcessingProfile[] profiles = [];

    public int CurrentProfileIndex { get; private set; }

    public int ProfileCount => profiles.Length;

    /// <summary>An index outside the profiles is ignored.</summary>
    public void SetPostProcessingProfile(int index)
    {
        if (index < 0 || index >= profiles.Length)
            return;

        GameObject.Get<PostProcessingBehaviour>().Profile = profiles[index];
        CurrentProfileIndex = index;
    }

    protected override void Wake()
    {
        if (profiles.Length > 0)
            GameObject.Get<PostProcessingBehaviour>().Profile = profiles[0];
    }
}
