namespace Hoofwick.Tours;

/// <summary>Something that a tour or a test expected did not happen.</summary>
public sealed class CheckFailedException(string message) : Exception(message);
