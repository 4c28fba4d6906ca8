namespace Hoofwick.Engine;

/// <summary>
/// Any handler of pointer events. It works on an element of the interface, and on an object in the world with a collider.
/// </summary>
public interface IPointerHandler;
