using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Thrown;

/// <summary>
/// A real fighter with the grappling hook in every arena, shooting it up, across and down at the
/// scenery and letting it pull: no part of the fighter ever leaves the arena or ends up inside solid
/// scenery.
/// </summary>
public class GrappinArenaTests : EngineFixture
{
    private static readonly Vector2[] Shots =
    {
        new(-0.6f, 0.8f), new(0.6f, 0.8f), new(0f, 1f), new(-1f, 0.05f), new(1f, 0.05f), new(0.3f, -1f),
    };

    private static readonly int SolidMask = Physics2D.LayerMask(PhysicsLayers.Ground, ArenaBuilder.SceneryLayer);

    /// <summary>A part of the fighter's own that stands on the scenery (not the weapons it holds, which swing through it, nor its steering bodies).</summary>
    private static bool Solid(Rigidbody2D body, Character owner)
    {
        if (body.Owner.IsDescendantOf(owner.characterWeapon!.weaponHolder!)) return false;
        foreach (var c in body.Colliders)
            if (!c.IsTrigger && (c.ExcludeLayers & (1 << PhysicsLayers.Ground)) == 0) return true;
        return false;
    }

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void The_pull_never_drags_the_fighter_out_of_the_arena_or_into_scenery(int index)
    {
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        var arena = ArenaLayoutTests.Registry().CreateArena(index);
        new SceneObject("GameManager").AddComponent<GameManager>().GameMode = GameMode.Versus;
        var owner = FighterBuilder.Build(1, arena.SpawnPoint(0));
        var other = FighterBuilder.Build(2, arena.SpawnPoint(1));
        WeaponRig.Arm(owner, other, null, isFighter2: false);
        WeaponRig.Arm(other, owner, null, isFighter2: true);
        int weapon = GameData.Instance!.Weapons.FindIndex(w => w.Art.Key == nameof(grappin));
        owner.SetWeapon(weapon);
        var root = owner.characterWeapon!.weaponHolder!.GetChild(weapon);
        var hook = root.GetComponent<grappin>()!;
        var sticks = new ScriptedSticks();
        hook.sticks = sticks;
        root.GetComponent<PauseWeapon>()!.UnPause();
        var bodies = owner.Owner.GetComponentsInChildren<Rigidbody2D>().FindAll(b => Solid(b, owner));
        var (left, bottom, right, top) = arena.WorldBounds;
        var hits = new List<Collider2D>();

        int pulling = 0;
        for (int i = 0; i < WeaponController.WarmUpSteps + 1; i++) Runtime.FixedStep();
        foreach (var aim in Shots)
        {
            sticks.Hold(true, Vector2.Normalize(aim) * 0.25f);
            Runtime.FixedStep();
            sticks.LetGo();
            for (int step = 0; step < 260; step++)
            {
                Runtime.FixedStep();
                foreach (var body in bodies)
                {
                    var p = body.Position;
                    string where = $"{arena.Layout.Name}, shot {aim}, step {step}: {body.Owner.Name} at {p}";
                    Assert.True(p.X > left && p.X < right && p.Y < top, where + " is out of the arena " + arena.WorldBounds);
                    hits.Clear();
                    Physics2D.OverlapCircleAll(p, 0.005f, hits, SolidMask);
                    Assert.True(!hits.Exists(c => !c.IsTrigger), where + " is inside " + (hits.Count > 0 ? hits[0].Owner.Name : ""));
                }
                if (hook.GrabCount > 1 && !hook.isGrab) pulling++;
                if (hook.isGrab && step > 5) break;
            }
        }
        // The shots caught on something and pulled for a good while, or the test proved nothing.
        Assert.True(pulling >= 5, arena.Layout.Name + ": pulled for only " + pulling + " steps");
    }
}
