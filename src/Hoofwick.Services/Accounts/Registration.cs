using System.Net.Mail;

namespace Hoofwick.Services.Accounts;

/// <summary>The makers' sign-up desk, as this computer keeps it: it looks at what a new player gives, and opens the account.</summary>
public static class Registration
{
    public const int MinimumPasswordLength = 8;

    private const int LongestAddress = 254;

    /// <summary>What is wrong with an address and a password at first sight, or null. It needs no store, so it does not block.</summary>
    public static RegistrationOutcome? Objection(string email, string password) => (email.Trim(), password) switch
    {
        var (address, _) when !IsAddress(address) => RegistrationOutcome.AddressInvalid,
        (_, { Length: < MinimumPasswordLength }) => RegistrationOutcome.PasswordTooShort,
        _ => null,
    };

    /// <summary>Opens an account with the starting Glint Coins. It blocks: use it in the background.</summary>
    public static RegistrationOutcome Enroll(AccountBook book, string email, string password) =>
        Objection(email, password) ?? (book.Register(email, password) ? RegistrationOutcome.Created : RegistrationOutcome.AddressTaken);

    // One address as it would be written on an envelope: no name before it, and a domain with a dot in it.
    private static bool IsAddress(string text) =>
        text.Length <= LongestAddress
        && MailAddress.TryCreate(text, out var address)
        && address.Address == text
        && address.DisplayName == ""
        && address.Host.Contains('.', StringComparison.Ordinal)
        && !address.Host.StartsWith('.')
        && !address.Host.EndsWith('.');
}
