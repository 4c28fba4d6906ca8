using Hoofwick.Services.Http;

namespace Hoofwick.Services.Accounts;

/// <summary>What a test or a tour has staged for the <see cref="LocalAccountService"/>. It may be changed at any time.</summary>
public sealed class AccountConditions : ServiceConditions
{
    /// <summary>
    /// Sees each request before the service does. A reply that it gives is sent, and the request is not carried out.
    /// </summary>
    public Func<HttpRequestMessage, HttpResponseMessage?>? Intercept { get; set; }

    /// <summary>Transfers are carried out, but their replies never arrive.</summary>
    public bool LosesTransferReplies { get; set; }
}
