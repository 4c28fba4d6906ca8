namespace Hoofwick.Engine;

/// <summary>The keys that the game can ask about. <see cref="Escape"/> is the back key, and <see cref="Control"/> is also Command.</summary>
public enum Key
{
    Escape, Enter, Tab, Space, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
    Shift, Control, Alt, F1,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
