
/*
 * Maps sound names to the functions that synthesise them and supplies the patches those functions
 * share. A recipe builds patches with helpers such as Thump, Burst or Swish, adjusts them using
 * with expressions, places them in time with Now or At, and gets its samples from Mix, or from One
 * for a single voice. The helpers only describe a voice; no audio is computed until SynthRenderer
 * or SynthMixer is called. Loops and RenderedLater classify names from the table, so a new sound
 * may need an entry there as well as in All.
 */
namespace Zorvant.Game.Content.Sounds;

/// <summary>
/// How each sound is built from synth voices. Split by topic over several files; this part holds
/// the table and the building blocks that many sounds share.
/// </summary>
internal static partial class SoundRecipes
{
    /// <summary>
    /// Holds method references, so filling the table renders nothing: samples are made when a
    /// caller invokes an entry, and the table keeps no result, so calling the entry twice runs the
    /// recipe twice. Adding a sound takes a constant in SoundNames, a recipe and a line here. The
    /// index syntax overwrites on a repeated key, so a name entered twice raises no error and the
    /// later recipe wins. Looking up a missing name with the indexer throws KeyNotFoundException.
    /// </summary>
    public static readonly Dictionary<string, Func<short[]>> All = new()
    {
        [SoundNames.Click] = Click,
        [SoundNames.Back] = Back,
        [SoundNames.Whoosh] = Whoosh,
        [SoundNames.Coin] = Coin,
        [SoundNames.CoinTick] = CoinTick,
        [SoundNames.BannerReady] = BannerReady,
        [SoundNames.BannerFight] = BannerFight,
        [SoundNames.Win] = Win,
        [SoundNames.Lose] = Lose,
        [SoundNames.CountdownTick] = CountdownTick,
        [SoundNames.ChargeUp] = ChargeUp,
        [SoundNames.SkillReady] = SkillReady,
        [SoundNames.Unlock] = Unlock,
        [SoundNames.Error] = Error,

        [SoundNames.Jump] = Jump,
        [SoundNames.Land] = Land,
        [SoundNames.ShieldUp] = ShieldUp,
        [SoundNames.ShieldBlock] = ShieldBlock,
        [SoundNames.HitLight] = HitLight,
        [SoundNames.HitHeavy] = HitHeavy,
        [SoundNames.HitHead] = HitHead,
        [SoundNames.HitLimb] = HitLimb,
        [SoundNames.Clash] = Clash,

        [SoundNames.BladeSwing] = BladeSwing,
        [SoundNames.KatanaFire] = KatanaFire,
        [SoundNames.SaberHum] = SaberHum,
        [SoundNames.SaberSwing] = SaberSwing,
        [SoundNames.Lightning] = Lightning,
        [SoundNames.ForcePush] = ForcePush,
        [SoundNames.IceCreamSplat] = IceCreamSplat,
        [SoundNames.ShurikenThrow] = ShurikenThrow,
        [SoundNames.FireDash] = FireDash,
        [SoundNames.AxeLeap] = AxeLeap,
        [SoundNames.AxeSmash] = AxeSmash,
        [SoundNames.LanceThrust] = LanceThrust,
        [SoundNames.SawBuzz] = SawBuzz,
        [SoundNames.ScytheRing] = ScytheRing,

        [SoundNames.GunShot] = GunShot,
        [SoundNames.SniperShot] = SniperShot,
        [SoundNames.SuperBullet] = SuperBullet,
        [SoundNames.BazookaLaunch] = BazookaLaunch,
        [SoundNames.RocketExplosion] = RocketExplosion,
        [SoundNames.BombFuse] = BombFuse,
        [SoundNames.BombExplosion] = BombExplosion,
        [SoundNames.BowDraw] = BowDraw,
        [SoundNames.ArrowRelease] = ArrowRelease,
        [SoundNames.ArrowHit] = ArrowHit,
        [SoundNames.Laser] = Laser,
        [SoundNames.Boomerang] = Boomerang,
        [SoundNames.Yoyo] = Yoyo,
        [SoundNames.GrappleShot] = GrappleShot,
        [SoundNames.GrappleReel] = GrappleReel,
        [SoundNames.PortalOpen] = PortalOpen,
        [SoundNames.InkBrush] = InkBrush,

        [SoundNames.BombBeep] = BombBeep,
        [SoundNames.DragonBreath] = DragonBreath,
        [SoundNames.ElectricZap] = ElectricZap,
        [SoundNames.ElectricCrackle] = ElectricCrackle,

        [SoundNames.MineTrigger] = MineTrigger,
        [SoundNames.MineBlast] = MineBlast,
        [SoundNames.BlockHit1] = BlockHit1,
        [SoundNames.BlockHit2] = BlockHit2,
        [SoundNames.BlockHit3] = BlockHit3,
        [SoundNames.MeteorFall] = MeteorFall,
        [SoundNames.TrainHorn] = TrainHorn,

        [SoundNames.SlowMotionIn] = SlowMotionIn,
        [SoundNames.SlowMotionOut] = SlowMotionOut,
        [SoundNames.WaveStart] = WaveStart,
        [SoundNames.EnemyDown] = EnemyDown,
        [SoundNames.TournamentAdvance] = TournamentAdvance,

        [SoundNames.MenuMusic] = MenuTheme.Render,
        [SoundNames.FightMusicCity] = FightThemes.City,
        [SoundNames.FightMusicEast] = FightThemes.East,
        [SoundNames.FightMusicPeril] = FightThemes.Peril,
        [SoundNames.FightMusicBright] = FightThemes.Bright,
        [SoundNames.AmbienceWind] = AmbienceLoops.Wind,
        [SoundNames.AmbienceCity] = AmbienceLoops.City,
        [SoundNames.AmbienceWater] = AmbienceLoops.Water,
        [SoundNames.AmbienceMachinery] = AmbienceLoops.Machinery,
    };

    /// <summary>
    /// Names of the sounds meant to repeat. The recipes in this class that call
    /// SynthRenderer.RenderLoop are SaberHum, SawBuzz, BombFuse, Boomerang and GrappleReel, and
    /// each is listed; the rest are music and ambience from other classes. The set is kept by hand,
    /// so a new RenderLoop recipe has to be added here too. Every name in RenderedLater also
    /// appears here.
    /// </summary>
    public static readonly HashSet<string> Loops = new()
    {
        SoundNames.SaberHum, SoundNames.SawBuzz, SoundNames.BombFuse, SoundNames.GrappleReel,
        SoundNames.Boomerang, SoundNames.MenuMusic,
        SoundNames.FightMusicCity, SoundNames.FightMusicEast, SoundNames.FightMusicPeril, SoundNames.FightMusicBright,
        SoundNames.AmbienceWind, SoundNames.AmbienceCity, SoundNames.AmbienceWater, SoundNames.AmbienceMachinery,
    };

    /// <summary>The loops only a match plays, rendered after start-up instead of during it.</summary>
    public static readonly HashSet<string> RenderedLater = new()
    {
        SoundNames.FightMusicCity, SoundNames.FightMusicEast, SoundNames.FightMusicPeril, SoundNames.FightMusicBright,
        SoundNames.AmbienceWind, SoundNames.AmbienceCity, SoundNames.AmbienceWater, SoundNames.AmbienceMachinery,
    };

    /// <summary>
    /// Renders a single patch straight through SynthRenderer, with no peak to choose, so the
    /// patch's own Volume is the level set here. Use Mix when a sound has several voices or needs a
    /// start offset.
    /// </summary>
    private static short[] One(SynthPatch patch) => SynthRenderer.Render(patch);

    /// <summary>
    /// Puts the peak first because a params array must come last, then swaps the two for
    /// SynthMixer.Mix. Recipes that gather layers in a List, such as GrappleShot, call the mixer
    /// directly, since a List cannot be passed as params here.
    /// </summary>
    private static short[] Mix(float peak, params SynthLayer[] layers) => SynthMixer.Mix(layers, peak);

    /// <summary>
    /// Places a patch at a start offset within the mix, measured from the start of the whole sound
    /// and not from the layer before it. The order of layers in a Mix call therefore sets no
    /// timing.
    /// </summary>
    private static SynthLayer At(float offset, SynthPatch patch) => new(patch, offset);

    /// <summary>
    /// Leaves the offset out, so the layer takes SynthLayer's default start; recipes use it for
    /// voices that open the sound.
    /// </summary>
    private static SynthLayer Now(SynthPatch patch) => new(patch);

    /// <summary>A low sine that drops in pitch: the body of every impact and explosion.</summary>
    private static SynthPatch Thump(float frequency, float decay, float volume = 1f, float slide = -3f) => new()
    {
        Wave = Waveform.Sine, Frequency = frequency, Slide = slide, MinFrequency = 30f,
        Attack = 0.001f, Sustain = 0.01f, Punch = 0.5f, Decay = decay, DecayCurve = 2.5f, Volume = volume,
    };

    /// <summary>A burst of noise through a low-pass: the "crack" or "smack" of a hit.</summary>
    private static SynthPatch Burst(float lowPass, float decay, float volume = 1f, int seed = 1) => new()
    {
        Wave = Waveform.Noise, Frequency = 2000f, LowPass = lowPass, LowPassSweep = -2f,
        Attack = 0.001f, Sustain = 0.005f, Punch = 0.6f, Decay = decay, DecayCurve = 3f, Volume = volume, Seed = seed,
    };

    /// <summary>A very short bright noise tick that gives a sound its attack.</summary>
    private static SynthPatch Tick(float highPass, float decay = 0.015f, float volume = 0.6f, int seed = 3) => new()
    {
        Wave = Waveform.Noise, Frequency = 3000f, HighPass = highPass,
        Attack = 0f, Sustain = 0.002f, Decay = decay, DecayCurve = 2f, Volume = volume, Seed = seed,
    };

    /// <summary>Air moving past: noise through a resonant low-pass that opens and closes.</summary>
    private static SynthPatch Swish(float cutoff, float sweep, float attack, float decay, float volume = 1f, int seed = 5) => new()
    {
        Wave = Waveform.PinkNoise, Frequency = 3000f, LowPass = cutoff, LowPassSweep = sweep, Resonance = 0.55f,
        HighPass = 250f, Attack = attack, Sustain = 0.02f, Decay = decay, DecayCurve = 1.6f, Volume = volume, Seed = seed,
    };

    /// <summary>A struck bell or blade: FM at an inharmonic ratio, bright at first and mellowing as it rings.</summary>
    private static SynthPatch Bell(float frequency, float ratio, float depth, float decay, float volume = 1f) => new()
    {
        Wave = Waveform.Sine, Frequency = frequency, FmRatio = ratio, FmDepth = depth, FmDecay = 6f,
        Attack = 0.001f, Sustain = 0.005f, Decay = decay, DecayCurve = 3f, Volume = volume,
    };

    /// <summary>A soft musical note for jingles: a pulse wave with its fizz filtered off.</summary>
    private static SynthPatch Note(string name, float length, float duty = 0.25f, float volume = 1f) => new()
    {
        Wave = Waveform.Square, Duty = duty, Frequency = TrackerPattern.NoteFrequency(name), LowPass = 4500f,
        Attack = 0.004f, Sustain = length, Punch = 0.3f, Decay = 0.12f, Volume = volume,
    };

    /// <summary>A rumbling explosion; size sets length and depth.</summary>
    private static short[] Explosion(float size, int seed)
    {
        // Size must be above zero, as it divides the thump's pitch and multiplies three decays. A
        // size of 1.3 gives a thump near 54, a roar decaying over 1.43 and debris over 0.78. The
        // burst, the attacks and the debris offset stay fixed, so a larger blast gets a longer
        // tail but the same sharp start. The noise voices use seed, seed + 1 and seed + 2, so
        // callers should leave a gap of at least three between seeds.
        return Mix(0.7f,
            Now(Thump(70f / size, 0.6f * size, 1f, -1f)),
            Now(new SynthPatch
            {
                Wave = Waveform.BrownNoise, Frequency = 3000f, LowPass = 1800f, LowPassSweep = -1.6f,
                Attack = 0.003f, Sustain = 0.08f, Punch = 0.8f, Decay = 1.1f * size, DecayCurve = 2.2f, Volume = 0.9f, Seed = seed,
            }),
            Now(Burst(5000f, 0.25f, 0.7f, seed + 1)),
            At(0.04f, new SynthPatch
            {
                // Debris crackle: coarse sample-and-hold noise.
                Wave = Waveform.Noise, Frequency = 90f, HighPass = 700f, Downsample = 2,
                Attack = 0.05f, Sustain = 0.1f, Decay = 0.6f * size, DecayCurve = 2f, Volume = 0.3f, Seed = seed + 2,
            }));
    }
}
