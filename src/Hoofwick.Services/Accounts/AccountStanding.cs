namespace Hoofwick.Services.Accounts;

/// <summary>What, if anything, keeps an account from being used. The store holds these numbers.</summary>
public enum AccountStanding
{
    Good = 0,
    NoCharacter = 1,
    ApprovalPending = 2,
    TermsNotAccepted = 3,
    OnOtherServer = 4,
}
