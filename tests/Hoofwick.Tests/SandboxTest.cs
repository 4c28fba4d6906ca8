using Hoofwick.Tours;

namespace Hoofwick.Tests;

/// <summary>The base of tests that need a running engine. An unexpected error in the log fails the test.</summary>
public abstract class SandboxTest : IDisposable
{
    protected Sandbox Sandbox { get; } = new();

    public virtual void Dispose() => Sandbox.Dispose();
}
