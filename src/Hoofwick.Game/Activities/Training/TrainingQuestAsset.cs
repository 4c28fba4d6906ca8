namespace Hoofwick.Game.Activities;

/// <summary>A quest whose stars follow the score of its training.</summary>
public sealed class TrainingQuestAsset : QuestAsset
{
    public override int GetStars(Activity.Result.Metadata? activityResultMetadata) =>
        activityResultMetadata is TrainingActivity.ResultMetadata score
            ? (int)MathF.Round((float)score.successCount / score.maxAttempts * stars)
            : stars;
}
