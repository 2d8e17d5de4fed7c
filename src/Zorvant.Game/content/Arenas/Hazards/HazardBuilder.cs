using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Arenas.Hazards;

/// <summary>
/// Turns the hazard places of a layout into live hazards: each place's body, drawing and marker,
/// then its component with the layout's settings, the body that moves it, and the blast, meteors or
/// crates it keeps in reserve. Places without a known type keep their drawing and do nothing.
/// </summary>
public static class HazardBuilder
{
    /// <summary>Most objects a spawner keeps in its pool.</summary>
    public const int MaxPool = 20;

    /// <summary>The place's object under <paramref name="holder"/>: its solid body (if any), drawing and marker.</summary>
    public static ArenaHazardPlace Place(SceneObject holder, ArenaHazardData h, int index, Color groundColor)
    {
        var obj = ArenaShapes.Place(holder, h, ArenaBuilder.HazardNamePrefix + h.Type + " " + index);
        if (h.Solid)
        {
            obj.Layer = ArenaBuilder.GroundLayer;
            obj.Tag = h.Type == "bumper" ? HitTags.Bouncy : HitTags.Ground;
            var collider = ArenaShapes.AddCollider(obj, h);
            if (collider != null)
            {
                collider.Friction = h.Friction;
                collider.Bounciness = h.Bounce ?? (obj.Tag == HitTags.Bouncy ? 0.8f : 0f);
            }
        }
        HazardArt.Draw(obj, h, groundColor);
        var place = obj.AddComponent<ArenaHazardPlace>();
        place.Type = h.Type;
        place.Data = h;
        return place;
    }

    /// <summary>Gives every place of the arena (end zones that move included) its behaviour; reserves go under <paramref name="holder"/>.</summary>
    public static void Wire(ArenaInstance arena, SceneObject holder)
    {
        var layout = arena.Layout;
        float fallOut = layout.Position.Y + layout.Bounds.Bottom - HazardTuning.FallOutDepth;
        for (int i = 0; i < arena.Hazards.Count; i++)
        {
            var place = arena.Hazards[i];
            var obj = place.Owner;
            switch (place.Type)
            {
                case "mine": Mine(place, holder, i); break;
                case "breakable": Breakable(place); break;
                case "shrinking":
                    obj.AddComponent<chutebloc>().RestScale = obj.Transform.LocalScale;
                    obj.AddComponent<HazardContact>();
                    break;
                case "lift": Lift(place, holder); break;
                case "shuttle": Shuttle(place); break;
                case "spinner":
                    Kinematic(obj);
                    obj.AddComponent<Rotate>().Speed = place.Setting("Speed", 1f);
                    obj.AddComponent<HazardContact>().MinSpeed = HazardTuning.StrikeSpeed;
                    break;
                case "bumper":
                {
                    var flash = obj.AddComponent<blockrepul>();
                    flash.Bloc = obj.GetComponent<HazardSprite>();
                    flash.colorIntensity = place.Setting("colorIntensity", 0f);
                    HazardArt.BumperHalo(obj, place.Data, flash);
                    obj.AddComponent<HazardContact>();
                    break;
                }
                case "blockSpawner": BlockSpawner(place, holder, fallOut); break;
                case "meteorSpawner": MeteorSpawner(place, holder, fallOut); break;
                case "trainLights": Lights(place, arena); break;
                default:
                    Log.Warning("HAZARDS: " + obj.Name + " has no hazard of type \"" + place.Type + "\"");
                    break;
            }
        }
    }

    /// <summary>Set-up that needs the arena switched on: a lift told to start at the top begins there, waiting to go down.</summary>
    public static void Settle(ArenaInstance arena)
    {
        for (int i = 0; i < arena.Hazards.Count; i++)
        {
            var place = arena.Hazards[i];
            if (place.Type != "lift" || place.Setting("startDown", 0f) == 0f) continue;
            var lift = place.Owner.GetComponent<FerrisPlatform>();
            if (lift?.platform == null || lift.topTransform == null) continue;
            var p = lift.platform.Position;
            lift.platform.Position = new Vector2(p.X, Math.Max(lift.topTransform.Transform.Position2.Y, lift.bottomHeight));
            lift.state = FerrisState.OnTop;
            lift.onTopTime = 0f;
        }
    }

    private static Rigidbody2D Kinematic(SceneObject obj)
    {
        var body = obj.GetComponent<Rigidbody2D>() ?? obj.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        return body;
    }

    private static void Mine(ArenaHazardPlace place, SceneObject holder, int index)
    {
        var obj = place.Owner;
        var trap = obj.AddComponent<Trap>();
        trap.piege = obj;
        trap.sprite = obj.GetComponent<HazardSprite>();
        trap.PowerAbility = SoundBank.Get(SoundNames.MineTrigger);
        trap.Explose = HazardPieces.MineBlast(holder, "Mine Blast " + index);
        Sensor(place, trap);
    }

    /// <summary>
    /// Held weapons pass through the ground layer the hazard's body stands on (as they pass through
    /// the floor); a trigger of the same shape on a layer they meet tells the hazard of their touch.
    /// </summary>
    private static bool Sensor(ArenaHazardPlace place, IHazardTouch target)
    {
        if (!place.Data.Solid) return false;
        var sensor = new SceneObject("Sensor", place.Owner) { Layer = HazardTuning.StruckLayer };
        var collider = ArenaShapes.AddCollider(sensor, place.Data);
        if (collider == null) return false;
        collider.IsTrigger = true;
        sensor.AddComponent<HazardSensor>().target = target;
        return true;
    }

    private static void Breakable(ArenaHazardPlace place)
    {
        var block = place.Owner.AddComponent<BlockDes>();
        block.Hp = place.Setting("Hp", 1f);
        block.Block = place.Setting("Block", 1f) != 0f;
        block.AppBlock = place.Owner.GetComponent<HazardSprite>();
        HazardPieces.BlockSounds(block);
        block.SensedBlows = Sensor(place, block);
    }

    private static void Lift(ArenaHazardPlace place, SceneObject holder)
    {
        var obj = place.Owner;
        var body = Kinematic(obj);
        var top = new SceneObject(obj.Name + " Top", holder);
        top.Transform.LocalPosition2 = new Vector2(place.Data.At.X, place.Setting("topY", place.Data.At.Y));
        var lift = obj.AddComponent<FerrisPlatform>();
        lift.platform = body;
        lift.topTransform = top;
        lift.upSpeed = place.Setting("upSpeed", 1f);
        lift.downSpeed = place.Setting("downSpeed", 1f);
        lift.OnTopDuration = place.Setting("OnTopDuration", 2f);
        obj.AddComponent<HazardContact>();
    }

    private static void Shuttle(ArenaHazardPlace place)
    {
        var obj = place.Owner;
        var shuttle = obj.AddComponent<MovableObject>();
        shuttle.body = Kinematic(obj);
        shuttle.Moove1 = new Vector2(place.Setting("move1X", 0f), place.Setting("move1Y", 0f));
        shuttle.Moove2 = new Vector2(place.Setting("move2X", 0f), place.Setting("move2Y", 0f));
        shuttle.time1Max = Steps(place.Setting("time1Max", 100f));
        shuttle.time2Max = Steps(place.Setting("time2Max", 100f));
        shuttle.timePauseMax = Steps(place.Setting("timePauseMax", 50f));
        if (place.Setting("stopAtEnd", 0f) != 0f) obj.AddComponent<StopMoveWhenGameEnd>().movable = shuttle;
        if (!place.Data.Solid && place.Data.Settings.ContainsKey("hitDamage")) Striker(place);
        if (HazardArt.IsTrain(place.Data))
        {
            var horn = obj.AddComponent<TrainHorn>();
            horn.clip = SoundBank.Get(SoundNames.TrainHorn);
            horn.Reach = HazardTuning.TrainHornReach;
        }
        // The car decides the match itself; anything else that moves fast strikes.
        if (obj.GetComponent<ArenaEndZone>() == null) obj.AddComponent<HazardContact>().MinSpeed = HazardTuning.StrikeSpeed;
    }

    /// <summary>
    /// A shuttle that strikes instead of carrying (the station's train): a trigger of its shape
    /// hurts and flings each fighter it meets, once a pass, and never pins one against a wall.
    /// </summary>
    private static void Striker(ArenaHazardPlace place)
    {
        var obj = place.Owner;
        obj.Layer = 0;
        var reach = ArenaShapes.AddCollider(obj, place.Data);
        if (reach != null) reach.IsTrigger = true;
        var strike = obj.AddComponent<HazardStrike>();
        strike.DAMAGE = place.Setting("hitDamage", 0.1f);
        strike.Push = place.Setting("hitPush", 10f);
        strike.Lift = place.Setting("hitLift", 0.6f);
        strike.Cooldown = Steps(place.Setting("hitCooldown", 50f));
    }

    private static void BlockSpawner(ArenaHazardPlace place, SceneObject holder, float fallOut)
    {
        var spawner = place.Owner.AddComponent<CreateTerrain>();
        int made = 0;
        string name = place.Owner.Name;
        spawner.bloc = () => HazardPieces.Crate(holder, name + " Crate " + made++, fallOut);
        spawner.fireTime = Period(place.Setting("fireTime", 10f));
        spawner.TimeDepartBloc = Math.Max(0f, place.Setting("TimeDepartBloc", 5f));
        spawner.MinPosition = place.Setting("MinPosition", -5f);
        spawner.MaxPosition = place.Setting("MaxPosition", 5f);
        spawner.hauteurObjectmin = place.Setting("hauteurObjectmin", 10f);
        spawner.hauteurObjectmax = place.Setting("hauteurObjectmax", 12f);
        spawner.pooledAmount = Pool(place.Setting("pooledAmount", 3f));
    }

    private static void MeteorSpawner(ArenaHazardPlace place, SceneObject holder, float fallOut)
    {
        var spawner = place.Owner.AddComponent<MeteoreApparition>();
        int made = 0;
        string name = place.Owner.Name;
        spawner.bloc = () => HazardPieces.Meteor(holder, name + " Meteor " + made++, fallOut);
        spawner.fireTime = Period(place.Setting("fireTime", 10f));
        spawner.MinPosition = place.Setting("MinPosition", -5f);
        spawner.MaxPosition = place.Setting("MaxPosition", 5f);
        spawner.pooledAmount = Pool(place.Setting("pooledAmount", 3f));
        spawner.Enable = place.Setting("Enable", 1f) != 0f;
    }

    /// <summary>The lights follow the arena's trains: the shuttles named "Train ...", in layout order.</summary>
    private static void Lights(ArenaHazardPlace place, ArenaInstance arena)
    {
        var lights = place.Owner.AddComponent<GareManager>();
        var lamps = new List<HazardSprite>(2);
        place.Owner.GetComponents(lamps);
        lights.AlarmeHaut = lamps.Count > 0 ? lamps[0] : null;
        lights.AlarmeBas = lamps.Count > 1 ? lamps[1] : null;
        for (int i = 0; i < arena.Hazards.Count; i++)
        {
            var other = arena.Hazards[i];
            if (other.Type != "shuttle" || !HazardArt.IsTrain(other.Data)) continue;
            if (lights.Train1 == null) lights.Train1 = other.Owner;
            else if (lights.Train2 == null) lights.Train2 = other.Owner;
        }
        if (lights.Train1 == null) Log.Warning("HAZARDS: the lights " + place.Owner.Name + " have no train to watch");
    }

    private static int Steps(float value) => (int)Math.Clamp(MathF.Round(value), 0f, 100000f);

    private static int Pool(float value) => (int)Math.Clamp(MathF.Round(value), 0f, MaxPool);

    private static float Period(float seconds) => Math.Max(0.1f, seconds);
}
