using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.InfinityGauntlet;

/// <summary>
/// The jewelled gauntlet: one of six powers loaded at random and shown by the jewel's colour
/// (protection, black hole, meteors, slow-down, confusion of the other fighter's controls, ray),
/// glowing once ready; cool-down 200. Meteors and confusion are ended by the gauntlet's own
/// cool-down counter, so they run their full length whatever happens to the match meanwhile.
/// </summary>
public sealed class InfinityGauntlet : RandomPowerController
{
    public const int SkillCooldownSteps = 200;
    public const int ProtectionPower = 0, BlackHole = 1, Meteors = 2, SlowDown = 3, Confusion = 4, RayPower = 5;

    /// <summary>The cool-down at which the meteors stop falling.</summary>
    public const int MeteorsEnd = 30;

    /// <summary>The cool-down at which the other fighter's controls are its own again.</summary>
    public const int ConfusionEnd = 100;

    /// <summary>The largest confusion offset, either way on each axis.</summary>
    public const float ConfusionReach = 5f;

    public const float SoundVolume = 0.4f;

    /// <summary>How far from the gauntlet a survival enemy is confused: about the width of the survival view.</summary>
    public static readonly float ConfusionRange = WorldScale.Length(60f);

    /// <summary>Launch of the black hole in its own frame, and of the ray per unit of aim.</summary>
    public const float DesignBlackHoleImpulse = 10f, DesignRayImpulse = 300f;
    public static readonly Vector2 BlackHoleImpulse = new(0f, WorldScale.Impulse(DesignBlackHoleImpulse));
    public static readonly float RayImpulse = WorldScale.Impulse(DesignRayImpulse);

    public static readonly Color[] JewelColours =
    {
        new(1f, 0f, 0f), new(0f, 1f, 1f), new(1f, 0f, 1f), new(0f, 1f, 0f), new(1f, 1f, 0f), new(1f, 0.5f, 0f),
    };

    public SceneObject? Protection, TrouNoir, Ralentissement, Rayon;

    /// <summary>The meteor spawner this gauntlet switches on and off.</summary>
    public MeteorShower? MeteorLOL;

    public ShapeRenderer? ImageCrystale, ImageReflet;

    /// <summary>The owner's own movement controller, never confused.</summary>
    public PlayerDirection? DirCode;

    public float confusionX, confusionY;

    /// <summary>The confusion runs.</summary>
    public bool ChangePlayer;

    /// <summary>The fighters the confusion and the slow-down act on; taken from the match when empty.</summary>
    public readonly List<Character> rivals = new();

    public override int PowerCount => 6;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void OnStarted()
    {
        DirCode ??= Owner.GetComponentInParent<Character>()?.playerDirection;
        // The first jewel shows the black hole in green.
        Paint(StatePower == BlackHole ? new Color(0f, 1f, 0f) : JewelColours[StatePower]);
    }

    protected override void ShowReady() => Paint(JewelColours[StatePower]);

    protected override void WeaponStep()
    {
        if (ImageReflet != null && ImageCrystale != null)
        {
            var jewel = ImageCrystale.Color;
            ImageReflet.Color = Cooldown < 0 ? new Color(jewel, 0.3f) : new Color(jewel, 0f);
        }
        base.WeaponStep();
    }

    protected override void TriggerSkill()
    {
        SoundManager.PlayOneShot(PowerAbility, SoundVolume);
        Cooldown = SkillCooldownSteps;
        directionChosen = false;
        FireSkill();
        Paint(Color.White);
        DrawPower();
    }

    protected override void FireSkill()
    {
        var at = Transform.Position2;
        float turn = Transform.Rotation;
        switch (StatePower)
        {
            case ProtectionPower:
                Restart(Protection, at, turn);
                break;
            case BlackHole:
                if (TrouNoir == null) break;
                Restart(TrouNoir, at, turn);
                LocalImpulse(TrouNoir, BlackHoleImpulse);
                break;
            case Meteors:
                if (MeteorLOL != null) MeteorLOL.Enable = true;
                break;
            case SlowDown:
                if (Ralentissement == null) break;
                var field = Ralentissement.GetComponent<SlowField>();
                if (field != null) FindRivals(field.targets);
                Restart(Ralentissement, at, turn);
                Log.Info("GAUNTLET: time slows around the rival");
                break;
            case Confusion:
                confusionX = GameRandom.Range(-ConfusionReach, ConfusionReach);
                confusionY = GameRandom.Range(-ConfusionReach, ConfusionReach);
                Confuse(confusionX, confusionY);
                ChangePlayer = true;
                break;
            default:
                if (Rayon == null) break;
                Restart(Rayon, at, turn);
                WorldImpulse(Rayon, Power * RayImpulse);
                break;
        }
    }

    protected override void PhasesAfterSkill()
    {
        if (Cooldown == MeteorsEnd && MeteorLOL != null) MeteorLOL.Enable = false;
        if (!ChangePlayer) return;
        if (Cooldown > ConfusionEnd)
        {
            Confuse(confusionX, confusionY);
        }
        else if (Cooldown == ConfusionEnd)
        {
            Confuse(0f, 0f);
            ChangePlayer = false;
        }
    }

    /// <summary>Writes the offset into every other fighter's steering.</summary>
    private void Confuse(float x, float y)
    {
        if (rivals.Count == 0) FindRivals(rivals);
        for (int i = 0; i < rivals.Count; i++)
        {
            var steering = rivals[i].playerDirection;
            if (steering == null || steering == DirCode) continue;
            steering.Devx = x;
            steering.Devy = y;
        }
        ConfuseEnemies(x, y);
    }

    /// <summary>
    /// In Survival the enemies in range are confused as well; when the confusion ends each enemy it
    /// reached has its own controls again, wherever it went meanwhile.
    /// </summary>
    private void ConfuseEnemies(float x, float y)
    {
        if (x == 0f && y == 0f)
        {
            for (int i = 0; i < _confused.Count; i++)
            {
                _confused[i].Devx = 0f;
                _confused[i].Devy = 0f;
            }
            _confused.Clear();
            return;
        }
        var enemies = SurvivalEnemies.Current;
        if (enemies == null) return;
        var at = Transform.Position2;
        float reach = ConfusionRange * ConfusionRange;
        for (int i = 0; i < enemies.stickmen.Count; i++)
        {
            var enemy = enemies.stickmen[i];
            var steering = enemy.Controller;
            if (steering == null || steering == DirCode || !enemy.Fighting) continue;
            if (Vector2.DistanceSquared(at, enemy.Position) > reach) continue;
            steering.Devx = x;
            steering.Devy = y;
            if (!_confused.Contains(steering)) _confused.Add(steering);
        }
    }

    private readonly List<PlayerDirection> _confused = new(32);

    /// <summary>Every fighter of the match other than the owner (the wired rivals, when there are any).</summary>
    public void FindRivals(List<Character> into)
    {
        if (into == rivals && rivals.Count > 0) return;
        into.Clear();
        if (into != rivals && rivals.Count > 0)
        {
            into.AddRange(rivals);
            return;
        }
        var director = GameBegin.Instance;
        if (director == null) return;
        if (director.Character1 != null && director.Character1.playerDirection != DirCode) into.Add(director.Character1);
        if (director.Character2 != null && director.Character2.playerDirection != DirCode) into.Add(director.Character2);
    }

    private void Paint(Color colour)
    {
        if (ImageCrystale != null) ImageCrystale.Color = colour;
    }
}
