namespace Hoofwick.Services.Accounts;

/// <summary>What became of a request for a new account.</summary>
public enum RegistrationOutcome
{
    Created,
    AddressTaken,
    AddressInvalid,
    PasswordTooShort,
}
