namespace Cloudstep.Engine;

/// <summary>A key by its position on a US keyboard, or the right mouse button. The left button is a touch.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Up, Down, Left, Right,
    RightMouseButton = 324,
}
