/*
 * Stores each key as the bit at its enum number, which must stay below 32 because the shift wraps
 * there.
 */
namespace Kordens.Engine.Input;

/// <summary>A set of keys, one bit each.</summary>
internal readonly record struct KeySet(uint Bits)
{
    public bool IsEmpty => Bits == 0;

    public bool Contains(Key key) => (Bits & Bit(key)) != 0;

    public KeySet With(Key key) => new(Bits | Bit(key));

    public KeySet Without(Key key) => new(Bits & ~Bit(key));

    private static uint Bit(Key key) => 1u << (int)key;
}
