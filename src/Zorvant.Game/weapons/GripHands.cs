
namespace Zorvant.Game.Weapons;

/// <summary>
/// A hand that holds a weapon strikes with the weapon, not with its fist: while the weapon is
/// active the hand's own striking parts deal the weapon's (much smaller) hand values, and get their
/// fist values back when it goes.
/// </summary>
public sealed class GripHands : Component
{
    /// <summary>The striking parts of the gripping hand.</summary>
    public CollisionWeapon[] hands = Array.Empty<CollisionWeapon>();

    public float handDamage = 0.01f;
    public float handPush = 10f;

    private float[] _fistDamage = Array.Empty<float>();
    private float[] _fistPush = Array.Empty<float>();

    protected override void OnEnable()
    {
        if (_fistDamage.Length != hands.Length)
        {
            _fistDamage = new float[hands.Length];
            _fistPush = new float[hands.Length];
        }
        for (int i = 0; i < hands.Length; i++)
        {
            var h = hands[i];
            if (h == null) continue;
            _fistDamage[i] = h.DAMAGE;
            _fistPush[i] = h.chocpowerMember;
            h.DAMAGE = handDamage;
            h.chocpowerTete = h.chocpowerMember = h.chocpowerSmallMember = h.chocpowerWeapon = handPush;
        }
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < hands.Length && i < _fistDamage.Length; i++)
        {
            var h = hands[i];
            if (h == null) continue;
            h.DAMAGE = _fistDamage[i];
            h.chocpowerTete = h.chocpowerMember = h.chocpowerSmallMember = h.chocpowerWeapon = _fistPush[i];
        }
    }
}
