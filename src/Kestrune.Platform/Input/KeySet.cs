/*
 * Packs keys into the bits of one number, so that sets combine and compare without allocating.
 */
namespace Kestrune.Platform.Input;

/// <summary>Any number of keys, as a value.</summary>
public readonly record struct KeySet(ulong Bits)
{
    /// <summary>
    /// Key number 3 becomes 8; numbers must stay below 64, because the shift wraps round there.
    /// </summary>
    public static implicit operator KeySet(Key key) => new(key == Key.None ? 0 : 1ul << (int)key);

    public static KeySet operator |(KeySet left, KeySet right) => new(left.Bits | right.Bits);

    public static KeySet Of(params ReadOnlySpan<Key> keys)
    {
        KeySet set = default;
        foreach (Key key in keys)
        {
            set |= key;
        }

        return set;
    }

    public bool HasAny(KeySet keys) => (Bits & keys.Bits) != 0;

    public KeySet Without(KeySet keys) => new(Bits & ~keys.Bits);
}
