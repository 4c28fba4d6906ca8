namespace Hoofwick.Game.Activities;

/// <summary>Whether the game may write to the player's folder of pictures, as the platform last answered.</summary>
public enum AndroidPermissionStates
{
    Undefined = 0,
    Allowed = 1,
    Denied = 2,
    DeniedAndNeverAskAgain = 3,
}
