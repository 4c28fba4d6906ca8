namespace Hoofwick.Services.Http;

/// <summary>The troubles that a test or a tour can stage for any web service.</summary>
public abstract class ServiceConditions
{
    /// <summary>No request gets through.</summary>
    public bool IsOffline { get; set; }

    /// <summary>Requests get no answer until this is cleared or they time out.</summary>
    public bool IsHanging { get; set; }
}
