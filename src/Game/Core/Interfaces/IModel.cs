namespace Quenmoor.Gen2.Interfaces;

/// <summary>A model: reads and writes its saved fields, derives values, lowers its change flags.</summary>
public interface IModel
{
    void Load();
    void Save();
    void Initialize();
    void Clear();
}
