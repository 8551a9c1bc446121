/*
 * Packs layer numbers into one int, bit n for layer n, so a ray query can test a collider's layer
 * with a single AND.
 */
namespace Engine.Physics;

/// <summary>A set of object layers (0..31) as a bit mask.</summary>
public readonly record struct LayerMask(int Value)
{
    public const int LayerCount = 32;

    public static LayerMask Everything => new(~0);
    public static LayerMask Nothing => new(0);

    public static LayerMask FromLayers(params int[] layers)
    {
        var value = 0;
        foreach (var layer in layers)
        {
            if (layer is < 0 or >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layers), layer, "layers are 0..31");
            value |= 1 << layer;
        }
        return new LayerMask(value);
    }

    /// <summary>
    /// The range test matters because C# uses only the low five bits of the shift count: layer 32
    /// would test bit 0.
    /// </summary>
    public bool Contains(int layer) => layer is >= 0 and < LayerCount && (Value & (1 << layer)) != 0;
}
