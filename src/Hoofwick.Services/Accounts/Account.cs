namespace Hoofwick.Services.Accounts;

/// <summary>An account as it was when it was read.</summary>
public sealed record Account(int Id, AccountStanding Standing, int GlintCoins);
