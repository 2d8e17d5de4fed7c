
namespace Zorvant.Game.Fighter;

/// <summary>
/// A fighter's root: references to its body parts and to its appearance and weapon components,
/// and the set-up operations the match director calls.
/// </summary>
public sealed class Character : Component
{
    /// <summary>The body frozen during the intro and released at the start signal.</summary>
    public Rigidbody2D? rib;

    public PlayerDirection? playerDirection;
    public CharacterGameSkin? characterColor;
    public CharacterWeapon? characterWeapon;
    public CharacterFace? characterFace;

    public SceneObject? Tete;
    public SceneObject? Corps1;
    public SceneObject? Corps2;
    public SceneObject? Cuisse1;
    public SceneObject? Cuisse2;
    public SceneObject? Pied1;
    public SceneObject? Pied2;

    /// <summary>Upper arm, then the forearm that some weapons grip.</summary>
    public SceneObject? Bras1;
    public SceneObject? Bras2;

    /// <summary>Hand segments; <see cref="main2"/> is the hand that some weapons grip.</summary>
    public SceneObject? main1;
    public SceneObject? main2;

    private readonly List<CollisionWeapon> _weaponScratch = new();

    protected override void Awake()
    {
        characterColor ??= GetComponent<CharacterGameSkin>();
        characterWeapon ??= GetComponent<CharacterWeapon>();
        characterFace ??= GetComponent<CharacterFace>();
    }

    /// <summary>Body and outline colour from the colour catalogue.</summary>
    public void SetColor(CharacterPicker characterPicker)
    {
        var colors = GameData.Instance?.Colors;
        int index = characterPicker.colorIndex;
        if (colors == null || index < 0 || index >= colors.Count)
        {
            Log.Error("CHARACTER SetColor: no colour " + index + " in the catalogue");
            return;
        }
        characterColor?.SetSkin(colors[index].Body, colors[index].Outline);
    }

    /// <summary>The chosen face; face 0 draws one at random (any face for the computer, an unlocked one for a player).</summary>
    public void SetFace(CharacterPicker characterPicker, bool isAI)
    {
        int index = characterPicker.faceIndex;
        if (index == 0)
        {
            // The same draw as the match's own: 1 to count − 1 for the computer, an unlocked face for a player.
            var faces = GameData.Instance?.Faces;
            index = faces != null ? MatchRandom.ResolveFace(0, isAI, faces) : GameManager.GetPlayerRandomFaceIndex();
        }
        characterFace?.SetFace(index);
    }

    /// <summary>Activates exactly the weapon at <paramref name="WeaponIndex"/> under the holder.</summary>
    public void SetWeapon(int WeaponIndex)
    {
        var holder = characterWeapon?.weaponHolder;
        if (holder == null)
        {
            Log.Error("CHARACTER SetWeapon: no weapon holder on " + Name);
            return;
        }
        TransformUtil.ActiveChild(holder, WeaponIndex);
    }

    /// <summary>The fighter can no longer deal hits.</summary>
    public void RemoveCollisionWeapon() => SetCollisionWeapons(false);

    /// <summary>The fighter can deal hits again.</summary>
    public void EnableCollisionWeapon() => SetCollisionWeapons(true);

    private void SetCollisionWeapons(bool enabled)
    {
        _weaponScratch.Clear();
        Owner.GetComponentsInChildren(_weaponScratch);
        for (int i = 0; i < _weaponScratch.Count; i++) _weaponScratch[i].Enabled = enabled;
        _weaponScratch.Clear();
    }
}
