using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>
/// Fills a fighter's weapon holder: one inactive child per weapon catalogue entry, in catalogue
/// order, so the weapon index is also the child index. Entry 0 (the random choice) and every entry
/// whose weapon is not built get a placeholder.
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
        }
    }

    private static SceneObject Placeholder(SceneObject holder, WeaponData entry)
    {
        var o = new SceneObject(entry.Name.Length > 0 ? entry.Name : "Weapon", holder);
        o.SetActive(false);
        o.AddComponent<PlaceholderWeapon>().key = entry.Art.Key;
        return o;
    }
}
