using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;

namespace Hoofwick.Tours;

/// <summary>
/// Where a player of a <see cref="PreparedSave"/> who is still being shown round stopped: the section and the step within it,
/// and the activity in which that step was loaded.
/// </summary>
public sealed record PreparedOnboarding(int Section, int Step, Link<ActivityAsset> LastActivity);
