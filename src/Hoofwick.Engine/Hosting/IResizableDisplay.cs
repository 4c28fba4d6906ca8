namespace Hoofwick.Engine;

/// <summary>A display whose size its owner sets, as a test's or one that nobody watches, so that a resize can be staged.</summary>
public interface IResizableDisplay : IDisplay
{
    /// <inheritdoc cref="IDisplay.Size"/>
    new Vector2 Size { get; set; }
}
