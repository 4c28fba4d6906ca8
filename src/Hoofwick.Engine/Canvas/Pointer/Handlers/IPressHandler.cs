namespace Hoofwick.Engine;

/// <summary>What the handlers of down, up and click have in common: the nearest object with any of them takes the press.</summary>
public interface IPressHandler : IPointerHandler;
