namespace Hoofwick.Game.Progression;

/// <summary>What a visitor's dialogue can lead to.</summary>
public enum VisitorActionType
{
    None = 0,

    /// <summary>Opens the registration page of the makers' online game.</summary>
    GoToRegisterPage = 1,
}
