namespace Wavebreak.Game;

/// <summary>
/// Root of the save file's graph. Members stay in this order: the file writes them in declaration order, as
/// files written by the standard .NET binary serializer hold them.
/// </summary>
public class DataManager
{
    public List<ItemSaveGame> Moneys = [];
    public List<DataWeaponSave> AllDataWeapons = [];
    public List<DataArmorSave> AllDataArmors = [];
    public List<DataGlovesSave> AllDataGloves = [];
    public List<DataBootsSave> AllDataBoots = [];
    public List<DataPlayerSave> AllDataPlayer = [];
    public string? NameSO_PlayerUsing;
    public string? NameSO_WeaponSpawn;
    public string? NameSO_ArmorUse;
    public string? NameSO_GlovesUse;
    public string? NameSO_BootsUse;
    public float LongestTimeSur;
    public bool TurnOnSoundBG;
}
