
namespace Zorvant.Game.Match;

/// <summary>Keeps a weapon's behaviours switched off until the fight starts.</summary>
public sealed class PauseWeapon : Component
{
    public List<Component> scripts = new();

    protected override void Awake()
    {
        for (int i = 0; i < scripts.Count; i++)
            if (scripts[i] != null) scripts[i].Enabled = false;
    }

    public void UnPause()
    {
        for (int i = 0; i < scripts.Count; i++)
            if (scripts[i] != null) scripts[i].Enabled = true;
    }
}
