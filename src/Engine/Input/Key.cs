/*
 * Each key's number is its bit in the input device's 64-bit masks, limiting distinct keys to 64.
 */
namespace Spirehop.Engine.Input;

/// <summary>The keys that the engine knows.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right,
    Space, Enter, Escape, Backspace,
}
