namespace Quenmoor.Ostravel.Saves;

/// <summary>The slot file: the slots, the bot state of each (entry i belongs to slot i) and the slot to restore at the next start.</summary>
public sealed class AllPrefs
{
    public List<PrefsSaveData> prefsList = new();
    public List<BotData> botDataList = new();
    public int indexForRead;
    public bool needRead;
}
