
namespace Zorvant.Game.Content.Weapons;

/// <summary>
/// Fills a fighter's weapon holder: one inactive child per weapon catalogue entry, in catalogue
/// order, so the weapon index is also the child index. Entry 0 (the random choice) and every entry
/// whose weapon is not built get a placeholder. The parts a fighter holds swing through the
/// floor and walls: a long blade or barrel hanging from the hand would otherwise lie on the ground
/// and could never be raised on the other side. What a weapon throws or fires still lands.
/// </summary>
public static class WeaponHolderBuilder
{
    public static void Build(WeaponMount mount, IReadOnlyList<WeaponData> catalogue)
    {
        for (int i = 0; i < catalogue.Count; i++)
        {
            var entry = catalogue[i];
            SceneObject child;
            if (i > 0 && WeaponAssemblies.TryGet(entry.Art.Key, out var build))
            {
                try
                {
                    child = build(mount, entry);
                }
                catch (Exception e)
                {
                    Log.Exception(e, "building weapon " + entry.Name);
                    child = Placeholder(mount.Holder, entry);
                }
            }
            else
            {
                child = Placeholder(mount.Holder, entry);
            }
            child.SetActive(false);
            if (child.Parent != mount.Holder) child.SetParent(mount.Holder, keepWorldPose: true);
            child.SetSiblingIndex(i);
            MarkSide(child, mount.PlayerTwo, i);
            PassThroughScenery(child, mount.Hand);
        }
    }

    /// <summary>Every solid collider on a body hinged to the hand stops touching the scenery layer.</summary>
    public static void PassThroughScenery(SceneObject weapon, Rigidbody2D? hand)
    {
        if (hand == null) return;
        var hinges = weapon.GetComponentsInChildren<HingeJoint2D>(includeInactive: true);
        foreach (var hinge in hinges)
        {
            if (hinge.ConnectedBody != hand) continue;
            var held = hinge.Owner.GetComponent<Rigidbody2D>();
            if (held == null) continue;
            foreach (var collider in hinge.Owner.GetComponentsInChildren<Collider2D>(includeInactive: true))
            {
                if (collider.IsTrigger) continue;
                if (collider.Owner.GetComponentInParent<Rigidbody2D>(includeInactive: true) != held) continue;
                collider.ExcludeLayers |= 1 << PhysicsLayers.Ground;
            }
        }
    }

    private static SceneObject Placeholder(SceneObject holder, WeaponData entry)
    {
        var o = new SceneObject(entry.Name.Length > 0 ? entry.Name : "Weapon", holder);
        o.SetActive(false);
        o.AddComponent<PlaceholderWeapon>().key = entry.Art.Key;
        // An entry a fighter cannot fight with.
        o.AddComponent<armelul>();
        return o;
    }

    /// <summary>Every weapon entry is marked with its side and its catalogue index.</summary>
    private static void MarkSide(SceneObject child, bool playerTwo, int index)
    {
        if (playerTwo) child.AddComponent<ArmeRouge>().num = index;
        else child.AddComponent<ArmeBleu>().num = index;
    }
}
