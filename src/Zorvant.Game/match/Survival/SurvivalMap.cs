
namespace Zorvant.Game.Match.Survival;

/// <summary>
/// The running survival layout: its health bar hovers over fighter 1's head and keeps the score;
/// with two players a second gauge over fighter 2's head shows the health they share.
/// </summary>
public sealed class SurvivalMap : Component
{
    /// <summary>The survival layout of the current fight scene; null once it is gone.</summary>
    public static SurvivalMap? Instance { get; private set; }

    /// <summary>The hovering holder of the player's health bar.</summary>
    public suiveur? PlayerHP;

    /// <summary>The second survivor's gauge (the health both share), shown only when two play.</summary>
    public suiveur? PlayerHP2;

    /// <summary>The player's survival health; it also keeps the score.</summary>
    public barre? Bar => PlayerHP?.Owner.GetComponentInChildren<barre>(includeInactive: true);

    protected override void Awake()
    {
        Instance = this;
        var director = GameBegin.Instance;
        if (PlayerHP2 != null)
        {
            var second = director?.Character2;
            // Made while the match is built, before the director brings fighter 2 in.
            bool two = (GameManager.Instance?.TwoPlayerSurvival ?? false) && second != null;
            PlayerHP2.Owner.SetActive(two);
            if (two)
            {
                PlayerHP2.Joueur = second!.Tete;
                PlayerHP2.Snap();
            }
        }
        var head = director?.Character1?.Tete;
        if (PlayerHP == null) return;
        PlayerHP.Joueur = head;
        PlayerHP.Snap();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>A revive: the player's survival health is full again.</summary>
    public void SetFullHp()
    {
        var bar = Bar;
        if (bar != null) bar.HpToFull();
        else Log.Warning("SURVIVAL MAP: no health bar to refill");
    }
}
