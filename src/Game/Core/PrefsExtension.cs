using System.Numerics;
using Quenmoor;
using Quenmoor.Ostravel.Saves;

/// <summary>
/// The second family of typed preference values: a boolean reads true for any integer but 0, and a
/// vector's three entries add x, y and z to the key without a separator. The store's keys cannot be
/// listed through it: both listings answer nothing.
/// </summary>
public static class PrefsExtension
{
    public static void SetBool(string key, bool value) => Utils.SetBool(key, value);

    public static bool GetBool(string key, bool defaultValue) =>
        Utils.Prefs.HasKey(key) ? Utils.Prefs.GetInt(key) != 0 : defaultValue;

    public static void SetVector3(string key, Vector3 saveValue) => Utils.SetVector3(key, "", saveValue);

    public static Vector3 GetVector3(string key, Vector3 defaultValue) => Utils.GetVector3(key, "", defaultValue);

    public static PrefPair[] GetAll() => [];

    public static PrefPair[] GetAll(string companyName, string productName) => [];
}
