using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// The running survival layout: its health bar hovers over fighter 1's head and keeps the score.
/// </summary>
public sealed class SurvivalMap : Component
{
    /// <summary>The survival layout of the current fight scene; null once it is gone.</summary>
    public static SurvivalMap? Instance { get; private set; }

    /// <summary>The hovering holder of the player's health bar.</summary>
    public suiveur? PlayerHP;

    /// <summary>The player's survival health; it also keeps the score.</summary>
    public barre? Bar => PlayerHP?.Owner.GetComponentInChildren<barre>(includeInactive: true);

    protected override void Awake()
    {
        Instance = this;
        var head = GameBegin.Instance?.Character1?.Tete;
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
