namespace PortVarrow.Engine;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine,
    Up, Down, Left, Right,
    Space, Enter, Backspace, Tab, Escape, PageUp, PageDown, LeftShift, RightShift, LeftControl,
}
