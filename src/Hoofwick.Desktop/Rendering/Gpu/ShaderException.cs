namespace Hoofwick.Desktop;

/// <summary>The driver could not compile or link a shader; the message is its own.</summary>
internal sealed class ShaderException(string message) : Exception(message.Trim());
