namespace Hoofwick.Game.Player;

/// <summary>The older layout of the local save, which held a list of players instead of one state.</summary>
public sealed class UsersModel
{
    public List<UserModel> users = [];
}
