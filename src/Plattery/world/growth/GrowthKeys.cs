namespace Plattery.World.Growth;

/// <summary>The stored keys of one production timer, named after its scene object.</summary>
public static class GrowthKeys
{
    public static string Time(string name) => "GrowthMachine_" + name;
    public static string Stage(string name) => "GrowthMachine_Stage_" + name;
    public static string HasVips(string name) => "GrowthMachine_hasVips_" + name;
    public static string TableUnlocked(int table) => "Table_Unlocked_Number_" + table;
}
