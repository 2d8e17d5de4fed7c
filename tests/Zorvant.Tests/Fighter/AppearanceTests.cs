/*
 * Checks the colours, outlines, faces and weapon holder of fighters made by FighterBuilder. The
 * constructor creates the GameData singleton and applies CatalogueArt to it before a test builds a
 * fighter, and the tests then compare renderers with the entries in _data. A fighter's current
 * face is read from the sprite on its FaceHolder.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Fighter;

/// <summary>Colours, outlines and faces on fighters built with the real catalogues.</summary>
public class AppearanceTests : FighterFixture
{
    private readonly GameData _data;

    public AppearanceTests()
    {
        // Adding the component is what sets GameData.Instance, so this has to come before the read
        // below.
        new SceneObject("GameData").AddComponent<GameData>();
        _data = GameData.Instance!;
        CatalogueArt.Apply(_data);
    }

    private static Renderer[] Outlines(Character c) => c.characterColor!.outlines;

    [Fact]
    public void Switching_the_outline_off_hides_both_fighters_outlines_at_once_and_keeps_their_colour()
    {
        var one = FighterBuilder.Build(1, new Vector2(-3f, 0f), new CharacterPicker { colorIndex = 2, faceIndex = 1 });
        var two = FighterBuilder.Build(2, new Vector2(3f, 0f), new CharacterPicker { colorIndex = 3, faceIndex = 2 });
        Assert.NotEmpty(Outlines(one));
        Assert.All(Outlines(one), r => Assert.Equal(_data.Colors[2].Outline, r.Color));

        // Setting the value is enough: fighters that are already built must follow it without
        // being rebuilt or recoloured.
        SaveGameData.Outline.Value = false;
        Assert.All(Outlines(one), r => Assert.False(r.Owner.ActiveSelf));
        Assert.All(Outlines(two), r => Assert.False(r.Owner.ActiveSelf));

        SaveGameData.Outline.Value = true;
        Assert.All(Outlines(two), r => Assert.True(r.Owner.ActiveSelf));
        Assert.All(Outlines(two), r => Assert.Equal(_data.Colors[3].Outline, r.Color));
    }

    [Fact]
    public void Set_colour_paints_every_limb_and_joint_cover_in_the_body_colour()
    {
        var f = FighterBuilder.Build(1, Vector2.Zero, new CharacterPicker { colorIndex = 5, faceIndex = 1 });
        var body = _data.Colors[5].Body;
        Assert.All(f.characterColor!.bodys, r => Assert.Equal(body, r.Color));
        Assert.All(f.characterColor.couplings, r => Assert.Equal(body, r.Color));
        Assert.Equal(11, f.characterColor.bodys.Length); // head, two torso segments, four leg parts, four arm parts
    }

    [Fact]
    public void A_full_head_face_hides_the_head_ring_and_only_the_long_hair_face_wears_the_extra_hair()
    {
        int fullHead = _data.Faces.FindIndex(f => f.FullHead);
        // Picks a face with neither special trait, and also passes over those that share face 0's
        // asset name.
        int plain = _data.Faces.FindIndex(f => !f.FullHead && !f.Zeko && f.AssetName != _data.Faces[0].AssetName);
        var f = FighterBuilder.Build(1, Vector2.Zero);
        var face = f.characterFace!;

        // The order matters: the extra hair is shown first so that the next face has to take it
        // off, and the full head hides the ring so that the plain face has to bring it back.
        face.SetFace(Constants.ZEKO_TOCDAI_INDEX);
        Assert.True(face.ZekoTocdai!.ActiveSelf);
        Assert.True(face.headOutLine!.Enabled);

        face.SetFace(fullHead);
        Assert.False(face.ZekoTocdai.ActiveSelf);
        Assert.False(face.headOutLine.Enabled);
        Assert.Same(_data.Faces[fullHead].FaceSprite, face.FaceHolder!.GetComponent<SpriteRenderer>()!.Sprite);

        face.SetFace(plain);
        Assert.True(face.headOutLine.Enabled);
        Assert.False(face.ZekoTocdai.ActiveSelf);
    }

    [Fact]
    public void A_random_face_is_never_face_0_and_an_unknown_face_is_logged_and_ignored()
    {
        var f = FighterBuilder.Build(2, Vector2.Zero);
        var renderer = f.characterFace!.FaceHolder!.GetComponent<SpriteRenderer>()!;
        for (int i = 0; i < 30; i++)
        {
            // Index 0 asks for a random face. Alternating isAI tries the player's and the
            // computer's choice 15 times each.
            f.SetFace(new CharacterPicker { faceIndex = 0 }, isAI: i % 2 == 0);
            Assert.NotSame(_data.Faces[0].FaceSprite, renderer.Sprite);
        }
        var before = renderer.Sprite;
        f.characterFace.SetFace(999);
        Assert.Same(before, renderer.Sprite);
        Assert.Contains(Lines, l => l.Level == LogLevel.Error && l.Text.Contains("999"));
    }

    [Fact]
    public void The_computer_s_random_face_reaches_every_face_but_zero_the_last_one_too()
    {
        var f = FighterBuilder.Build(2, Vector2.Zero);
        var renderer = f.characterFace!.FaceHolder!.GetComponent<SpriteRenderer>()!;
        // Maps a sprite back to its face index, as the renderer only tells the sprite. Add throws
        // on a duplicate key, so two faces sharing a sprite fail here.
        var indexOf = new Dictionary<Sprite, int>();
        for (int i = 0; i < _data.Faces.Count; i++) indexOf.Add(_data.Faces[i].FaceSprite!, i);

        // A fixed seed repeats the same draws on each run. With 40 draws per face, an even choice
        // would practically never miss one.
        GameRandom.Seed(2024);
        var seen = new HashSet<int>();
        for (int i = 0; i < 40 * _data.Faces.Count; i++)
        {
            f.SetFace(new CharacterPicker { faceIndex = 0 }, isAI: true);
            seen.Add(indexOf[renderer.Sprite!]);
        }
        // The sorted set must be exactly 1 to Count - 1, which proves both that 0 is absent and
        // that the last index is reached.
        Assert.Equal(Enumerable.Range(1, _data.Faces.Count - 1), seen.Order());
    }

    [Fact]
    public void Every_face_has_its_own_picture()
    {
        var seen = new HashSet<string>();
        foreach (var face in _data.Faces)
        {
            var px = face.FaceSprite!.Image.Pixels;
            var hash = new System.Text.StringBuilder();
            // Samples every 97th pixel, so faces that differ only between samples count as the
            // same. The fixed eight digits keep neighbouring values from running together.
            for (int i = 0; i < px.Length; i += 97) hash.Append(px[i].PackedValue.ToString("x8"));
            Assert.True(seen.Add(hash.ToString()), face.Name + " looks like another face");
        }
    }

    [Fact]
    public void The_weapon_holder_takes_one_child_and_collision_weapons_switch_off_and_on()
    {
        var f = FighterBuilder.Build(1, Vector2.Zero);
        var holder = f.characterWeapon!.weaponHolder!;
        var a = new SceneObject("A", holder);
        var b = new SceneObject("B", holder);
        var blade = b.AddComponent<CollisionWeapon>();
        // The index is the child's place under the holder, so it depends on A being made before B.
        f.SetWeapon(1);
        Assert.False(a.ActiveSelf);
        Assert.True(b.ActiveSelf);
        // With two children 5 is out of range: it is logged and the current weapon stays shown.
        f.SetWeapon(5);
        Assert.True(b.ActiveSelf);
        Assert.Contains(Lines, l => l.Text.Contains("TRANSFORMUTIL setchild ERROR: out of range! Index = 5"));
        f.RemoveCollisionWeapon();
        Assert.False(blade.Enabled);
        f.EnableCollisionWeapon();
        Assert.True(blade.Enabled);
    }
}
