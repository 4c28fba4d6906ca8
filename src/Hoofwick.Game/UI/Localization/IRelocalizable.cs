namespace Hoofwick.Game.UI;

/// <summary>A component that writes texts from code, and writes them again when the language has changed.</summary>
public interface IRelocalizable
{
    void Relocalize();
}
