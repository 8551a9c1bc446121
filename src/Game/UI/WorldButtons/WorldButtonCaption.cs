namespace Quenmoor.Gen2.View;

/// <summary>What a world price button buys: the translation key of its line and the icon beside it.</summary>
public readonly record struct WorldButtonCaption(string Key, string Icon);
