/*
 * Builds a jointed figure as a tree of UI rectangles and returns the animator that moves it.
 * Thighs and torso hang from the root, shins from thighs, arms and head from the torso, and
 * forearms from arms, so moving a parent carries its children. Build creates parents before
 * children, then binds each object to a bone name and adds the loading clips.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content;

/// <summary>A stickman drawn with UI capsules, boned for <see cref="SkeletonAnimator"/>.</summary>
public static class UiStickman
{
    /// <summary>
    /// Thickness of each capsule; half of it is the radius of the rounded ends and the overlap at
    /// the joints.
    /// </summary>
    private const float Limb = 24f;

    public static SkeletonAnimator Build(SceneObject parent, Vector2 position, float scale, Color body, Color outline)
    {
        var root = new SceneObject("Stickman", parent);
        var rr = root.AddComponent<UIRect>();
        rr.SizeDelta = new Vector2(Limb, Limb);
        rr.AnchoredPosition = position;
        // Scaling the root scales the whole tree, so the lengths below are in unscaled units.
        root.Transform.LocalScale = new Vector2(scale);
        var animator = root.AddComponent<SkeletonAnimator>();

        // Back limbs first so the front ones draw over them.
        var thighR = Bone("thighR", root, new Vector2(0.5f, 0.5f), 0f, 78f, body * 0.85f, outline);
        var shinR = Bone("shinR", thighR, new Vector2(0.5f, 0f), Limb * 0.5f, 74f, body * 0.85f, outline);
        var torso = Bone("torso", root, new Vector2(0.5f, 0.5f), 0f, 112f, body, outline, up: true);
        var armR = Bone("armR", torso, new Vector2(0.5f, 1f), -Limb * 0.5f, 62f, body * 0.85f, outline);
        var foreR = Bone("foreR", armR, new Vector2(0.5f, 0f), Limb * 0.5f, 58f, body * 0.85f, outline);
        var head = Head(torso, body, outline);
        var thighL = Bone("thighL", root, new Vector2(0.5f, 0.5f), 0f, 78f, body, outline);
        var shinL = Bone("shinL", thighL, new Vector2(0.5f, 0f), Limb * 0.5f, 74f, body, outline);
        var armL = Bone("armL", torso, new Vector2(0.5f, 1f), -Limb * 0.5f, 62f, body, outline);
        var foreL = Bone("foreL", armL, new Vector2(0.5f, 0f), Limb * 0.5f, 58f, body, outline);

        // The root object is called "Stickman" but bound as "root"; the other bones are bound
        // under their own object names.
        animator.BindBone("root", root, isRoot: true);
        foreach (var (name, obj) in new[] { ("torso", torso), ("head", head), ("armL", armL), ("foreL", foreL), ("armR", armR), ("foreR", foreR), ("thighL", thighL), ("shinL", shinL), ("thighR", thighR), ("shinR", shinR) })
            animator.BindBone(name, obj);
        foreach (var clip in LoadingStickmanClips.All()) animator.AddClip(clip);
        return animator;
    }

    /// <summary>
    /// Length runs between the centres of the two round ends, so the rectangle is one Limb longer.
    /// Example: a thigh of 78 spans from 12 above the hip to 90 below, its lower end centred at 78;
    /// the shin's offset of 12 puts its upper end's centre on that same point. With up set, the
    /// bone grows upwards from its joint, as the torso does.
    /// </summary>
    private static SceneObject Bone(string name, SceneObject parent, Vector2 anchor, float offsetY, float length, Color body, Color outline, bool up = false)
    {
        var obj = new SceneObject(name, parent);
        var r = obj.AddComponent<UIRect>();
        r.Anchor = anchor;
        r.Pivot = up ? new Vector2(0.5f, 0f) : new Vector2(0.5f, 1f);
        r.AnchoredPosition = new Vector2(0f, offsetY + (up ? -Limb * 0.5f : Limb * 0.5f));
        r.SizeDelta = new Vector2(Limb, length + Limb);
        var img = obj.AddComponent<UIImage>();
        img.Color = body;
        img.CornerRadius = Limb * 0.5f;
        img.OutlineColor = outline;
        img.OutlineWidth = 5f;
        img.RaycastTarget = false;
        return obj;
    }

    private static SceneObject Head(SceneObject torso, Color body, Color outline)
    {
        var neck = new SceneObject("head", torso);
        var r = neck.AddComponent<UIRect>();
        r.Anchor = new Vector2(0.5f, 1f);
        r.Pivot = new Vector2(0.5f, 0f);
        r.SizeDelta = new Vector2(68f, 68f);
        // Sinks the head 4 units into the top of the torso so no gap shows between them.
        r.AnchoredPosition = new Vector2(0f, -4f);
        var img = neck.AddComponent<UIImage>();
        img.Color = body;
        img.Ellipse = true;
        img.OutlineColor = outline;
        img.OutlineWidth = 5f;
        img.RaycastTarget = false;
        return neck;
    }
}
