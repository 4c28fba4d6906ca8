namespace Hoofwick.Services.Http;

/// <summary>A web service that answers inside the process, with no socket, on the thread that asks.</summary>
public abstract class LocalHttpService(ServiceConditions conditions) : HttpMessageHandler
{
    protected abstract HttpResponseMessage Answer(HttpRequestMessage request);

    protected sealed override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));

    protected sealed override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        conditions.IsOffline
            ? throw new HttpRequestException(HttpRequestError.ConnectionError, "The service cannot be reached.")
            : Answer(request);
}
