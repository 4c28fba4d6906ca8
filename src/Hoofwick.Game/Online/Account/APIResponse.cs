namespace Hoofwick.Game.Online;

/// <summary>The envelope of every reply of the account web API.</summary>
public class APIResponse
{
    public bool success;
    public int status = -1000;

    /// <summary>On failure, the server's message.</summary>
    public string? data;

    public string? error;
    public int error_code;

    public bool Success => success || status == 0;
}
