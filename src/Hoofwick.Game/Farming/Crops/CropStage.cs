namespace Hoofwick.Game.Farming;

/// <summary>Shows a growing crop as one of three stages.</summary>
public sealed class CropStage : Component
{
    private const float HalfGrown = 0.5f;
    private const float NearlyRipe = 0.99f;

    /// <summary>The three stages in order.</summary>
    public required Template[] cropStages;

    public enum CropProgress
    {
        NotInstantiated = 0,
        Stage1 = 1,
        Stage2 = 2,
        Stage3 = 3,
    }

    public CropProgress CurrentStage { get; private set; }

    /// <summary>How high the stage that is shown stands over the crop's foot, in metres; 0 until a stage is shown.</summary>
    public float Height { get; private set; }

    /// <param name="progress">The share of the grow time that has passed, which may exceed 1.</param>
    public void SetCropProgress(float progress)
    {
        var due = progress switch
        {
            _ when CurrentStage == CropProgress.NotInstantiated => CropProgress.Stage1,
            <= HalfGrown => CropProgress.Stage1,
            < NearlyRipe => CropProgress.Stage2,
            >= 1 => CropProgress.Stage3,
            _ => CurrentStage,
        };
        if (due != CurrentStage)
            SetCropStage(due);
    }

    public void SetCropStage(CropProgress stage)
    {
        foreach (var child in Transform.Children)
            child.GameObject.Destroy();
        CurrentStage = stage;
        var grown = cropStages[(int)stage - 1].Instantiate(Transform);
        Height = grown.FindAllInChildren<MeshRenderer>().Select(part => part.Bounds.Max.Y - Transform.Position.Y).DefaultIfEmpty(0).Max();
    }
}
