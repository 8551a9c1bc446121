using System.Numerics;
using Engine.Rendering;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.WorldGeneration;

namespace Quenmoor.Ostravel.Settings;

/// <summary>
/// Reading one data file and checking its values: every fault is a GameDataException that names the
/// file, the place in it and what is wrong, in the same words whichever loader finds it.
/// </summary>
public sealed class DataCheck(string file)
{
    public string File { get; } = file;

    /// <summary>The file's object under the data folder, checked; a missing or malformed file is a fault.</summary>
    public T Read<T>(string folder, Action<T>? validate = null) where T : class =>
        Parse(GameDataLoader.ReadText(folder, File), validate);

    /// <summary>The object in the text, checked, named in faults as this file.</summary>
    public T Parse<T>(string json, Action<T>? validate = null) where T : class
    {
        var data = GameDataLoader.Parse<T>(json, File);
        validate?.Invoke(data);
        return data;
    }

    public GameDataException Fault(string path, string problem) => new(File, path, problem);

    public void That(bool holds, string path, string problem)
    {
        if (!holds) throw Fault(path, problem);
    }

    public void Finite(double value, string path) => That(double.IsFinite(value), path, "must be a finite number");

    public void Positive(double value, string path) =>
        That(value > 0 && double.IsFinite(value), path, $"must be a finite number above 0, not {value}");

    public void NotNegative(double value, string path) =>
        That(value >= 0 && double.IsFinite(value), path, $"must be a finite number, 0 or more, not {value}");

    public void NoNegativePart(Period period, string path) =>
        That(period.Days >= 0 && period.Hours >= 0 && period.Minutes >= 0 && period.Seconds >= 0, path, "no part of the period may be negative");

    public void Positive(Vector2 size, string path)
    {
        Positive(size.X, path + ".X");
        Positive(size.Y, path + ".Y");
    }

    public void Positive(Vector3 size, string path)
    {
        Positive(size.X, path + ".X");
        Positive(size.Y, path + ".Y");
        Positive(size.Z, path + ".Z");
    }

    public void Vector(VectorData v, string path)
    {
        Finite(v.x, path + ".x");
        Finite(v.y, path + ".y");
        Finite(v.z, path + ".z");
    }

    public void Colour(string hex, string path)
    {
        try
        {
            ViewSettings.ColorOf(hex);
        }
        catch (FormatException e)
        {
            throw Fault(path, e.Message);
        }
    }

    public void Box(BoxLook box, string path)
    {
        Vector(box.center, path + ".center");
        Positive(box.size.x, path + ".size.x");
        Positive(box.size.y, path + ".size.y");
        Positive(box.size.z, path + ".size.z");
        Colour(box.color, path + ".color");
    }

    public void IconShape(string name, string path) =>
        That(SpriteShape.IsKnown(name), path, $"no icon shape is named '{name}' (there are: {string.Join(", ", SpriteShape.All)})");

    /// <summary>The look of that name, which must exist.</summary>
    public T Known<T>(IReadOnlyDictionary<string, T> looks, string name, string path) =>
        looks.TryGetValue(name, out var look)
            ? look
            : throw Fault(path, $"no look is named '{name}' (there are: {string.Join(", ", looks.Keys)})");

    /// <summary>An id of the kind, numbered from 1 to the count.</summary>
    public void Id(int id, int count, string path, string kind) =>
        That(id >= 1 && id <= count, path, $"no {kind} has the id {id} (ids run from 1 to {count})");

    public void Layer(int layer, string path) =>
        That(layer is >= 0 and < Engine.Physics.LayerMask.LayerCount, path, $"layers are 0 to {Engine.Physics.LayerMask.LayerCount - 1}");
}
