
namespace Zorvant.Game.Weapons.SkillCycle;

/// <summary>
/// The handling of a weapon whose skill runs on its own cycle: each step the weapon is pushed
/// along its owner's aim, as every held weapon is, and nothing else. Its skill is fired by the
/// skill cycle, never by this release trigger.
/// </summary>
public sealed class AimedHandling : WeaponController
{
    protected override int SkillCooldown => 0;

    protected override bool IsSkillReady => false;

    protected override void FireSkill() { }

    /// <summary>Gives a skill-cycle weapon its handling, woken with the fight like the rest of it.</summary>
    public static AimedHandling AddTo(SceneObject root, Rigidbody2D body, bool playerTwo, float maniment)
    {
        var handling = root.AddComponent<AimedHandling>();
        handling.PlayerOneOrTwo = playerTwo;
        handling.isBlue = !playerTwo;
        handling.maniment = maniment;
        handling.rb = body;
        root.GetComponent<PauseWeapon>()?.scripts.Add(handling);
        return handling;
    }
}
