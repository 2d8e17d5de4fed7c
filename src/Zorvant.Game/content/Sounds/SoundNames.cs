/*
 * Holds the string keys that tie play calls to recipes. SoundBank.Get looks a name up in its cache
 * and then in SoundRecipes.All, so a value without a recipe still compiles but logs one warning
 * and plays a twentieth of a second of silence. The same strings label the clips and become file
 * names in SoundBank.ExportAll, so they must stay unique and valid in a path. Being constants,
 * they are copied into any assembly that uses them, which has to be rebuilt after a value changes.
 */
namespace Zorvant.Game.Content.Sounds;

/// <summary>The name of every sound the game makes; pass these to <see cref="SoundBank.Get"/>.</summary>
public static class SoundNames
{
    // Interface
    public const string Click = "click";
    public const string Back = "back";
    public const string Whoosh = "whoosh";
    public const string Coin = "coin";
    /// <summary>
    /// Has its own recipe, whose main layer lasts about 0.05 s against about 0.33 s for Coin.
    /// </summary>
    public const string CoinTick = "coin_tick";
    public const string BannerReady = "banner_ready";
    public const string BannerFight = "banner_fight";
    public const string Win = "win";
    public const string Lose = "lose";
    public const string CountdownTick = "countdown_tick";
    public const string ChargeUp = "charge_up";
    public const string SkillReady = "skill_ready";
    public const string Unlock = "unlock";
    public const string Error = "error";

    // Fighters
    public const string Jump = "jump";
    public const string Land = "land";
    public const string ShieldUp = "shield_up";
    public const string ShieldBlock = "shield_block";
    public const string HitLight = "hit_light";
    public const string HitHeavy = "hit_heavy";
    public const string HitHead = "hit_head";
    public const string HitLimb = "hit_limb";
    public const string Clash = "clash";

    // Melee weapons
    public const string BladeSwing = "blade_swing";
    public const string KatanaFire = "katana_fire";
    public const string SaberHum = "saber_hum";
    public const string SaberSwing = "saber_swing";
    public const string Lightning = "lightning";
    public const string ForcePush = "force_push";
    /// <summary>
    /// The value writes "icecream" as one word, unlike the constant's three-part name, so pass the
    /// constant and don't derive the string from it.
    /// </summary>
    public const string IceCreamSplat = "icecream_splat";
    public const string ShurikenThrow = "shuriken_throw";
    public const string FireDash = "fire_dash";
    public const string AxeLeap = "axe_leap";
    public const string AxeSmash = "axe_smash";
    public const string LanceThrust = "lance_thrust";
    public const string SawBuzz = "saw_buzz";
    public const string ScytheRing = "scythe_ring";

    // Ranged weapons and gadgets
    public const string GunShot = "gun_shot";
    public const string SniperShot = "sniper_shot";
    public const string SuperBullet = "super_bullet";
    public const string BazookaLaunch = "bazooka_launch";
    public const string RocketExplosion = "rocket_explosion";
    public const string BombFuse = "bomb_fuse";
    public const string BombExplosion = "bomb_explosion";
    public const string BowDraw = "bow_draw";
    public const string ArrowRelease = "arrow_release";
    public const string ArrowHit = "arrow_hit";
    public const string Laser = "laser";
    public const string Boomerang = "boomerang";
    public const string Yoyo = "yoyo";
    public const string GrappleShot = "grapple_shot";
    public const string GrappleReel = "grapple_reel";
    public const string PortalOpen = "portal_open";
    public const string InkBrush = "ink_brush";

    // Weapon effects
    public const string BombBeep = "bomb_beep";
    public const string DragonBreath = "dragon_breath";
    public const string ElectricZap = "electric_zap";
    public const string ElectricCrackle = "electric_crackle";

    // Arena hazards
    public const string MineTrigger = "mine_trigger";
    public const string MineBlast = "mine_blast";
    /// <summary>
    /// The three variants share one recipe at pitch factors 1, 1.18 and 0.86. Nothing in SoundBank
    /// picks between them, so the caller has to choose.
    /// </summary>
    public const string BlockHit1 = "block_hit_1";
    public const string BlockHit2 = "block_hit_2";
    public const string BlockHit3 = "block_hit_3";
    public const string MeteorFall = "meteor_fall";
    public const string TrainHorn = "train_horn";

    // Match flow
    public const string SlowMotionIn = "slowmo_in";
    /// <summary>
    /// Shortened to "slowmo" in the value, as is the matching Out name.
    /// </summary>
    public const string SlowMotionOut = "slowmo_out";
    public const string WaveStart = "wave_start";
    public const string EnemyDown = "enemy_down";
    public const string TournamentAdvance = "tournament_advance";

    /// <summary>
    /// SoundBank.RenderAllInBackground makes this clip before the parallel pass, so the menu track
    /// doesn't wait behind the other clips.
    /// </summary>
    public const string MenuMusic = "menu_music";

    // Fight music, one loop per family of arenas, and the arenas' ambience
    public const string FightMusicCity = "fight_music_city";
    public const string FightMusicEast = "fight_music_east";
    public const string FightMusicPeril = "fight_music_peril";
    public const string FightMusicBright = "fight_music_bright";
    /// <summary>
    /// Ambience has its own level, MixLevels.Ambience at 0.45, below the 0.72 of the fight loop it
    /// plays under.
    /// </summary>
    public const string AmbienceWind = "ambience_wind";
    public const string AmbienceCity = "ambience_city";
    public const string AmbienceWater = "ambience_water";
    public const string AmbienceMachinery = "ambience_machinery";
}
