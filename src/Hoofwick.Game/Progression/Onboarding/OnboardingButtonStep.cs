namespace Hoofwick.Game.Progression;

/// <summary>
/// Waits for a press of its main object's button, which it rings with light and sparkles meanwhile. A button that also carries
/// an <see cref="ActivitySetter"/> moves the saved position on before it switches, so that the next step loads in the new
/// activity; give such a setter <c>onClick = false</c>, or it switches a second time.
/// </summary>
public sealed partial class OnboardingButtonStep : OnboardingStep
{
    /// <summary>
    /// Made at the top level, below the world, while the step runs. The sparkles of <see cref="particles"/> are drawn on the
    /// screen and need no camera, so it may stay unset.
    /// </summary>
    public Template? particleCamera;

    /// <summary>Made on the main object while the step runs.</summary>
    public Template? particles = new(HighlightTemplate);

    private GameObject? _particleCamera;
    private GameObject? _particles;
    private Button? _button;

    public override void SetUpStep()
    {
        base.SetUpStep();
        RemoveHighlight();
        if (particleCamera?.Instantiate() is { } camera)
        {
            var place = camera.Transform.Position;
            camera.Transform.Position = place with { Y = ParticleCameraHeight };
            _particleCamera = camera;
        }

        if (mainObject is null)
            return;

        _particles = particles?.Instantiate(mainObject.Transform);
        _button = mainObject.FindInChildren<Button>(includeInactive: true);
        _button?.OnClick += OnPressed;
    }

    public override void EndStep()
    {
        var onboarding = GameObject.FindInParents<OnboardingHUD>() ?? ActivityOnboardingHud;
        if (mainObject?.Find<ActivitySetter>() is { } setter)
        {
            onboarding?.CompleteStep(loadNext: false);
            setter.SetActivity();
        }
        else
        {
            onboarding?.CompleteStep(loadNext: true);
        }

        RemoveHighlight();
    }

    protected override void OnDestroy() => RemoveHighlight();

    private void OnPressed() => EndStep();

    private void RemoveHighlight()
    {
        _particleCamera?.Destroy();
        _particles?.Destroy();
        _button?.OnClick -= OnPressed;
        (_particleCamera, _particles, _button) = (null, null, null);
    }
}
