namespace Zorvant.Game.Content;

/// <summary>The weapons built on the skill cycle, by controller class name, for the weapon registry to take in.</summary>
public static class SkillCycleAssemblies
{
    public static void Register(Dictionary<string, WeaponAssemblies.Builder> builders)
    {
        builders["MagnifyingGlass"] = MagnifyingGlassAssembly.Build;
        builders["PaperFan"] = PaperFanAssembly.Build;
    }
}
