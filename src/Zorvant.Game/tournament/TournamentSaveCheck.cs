namespace Zorvant.Game.Tournament;

/// <summary>
/// Whether a saved bracket is one the game itself could have written: sixteen entrants numbered 0
/// to 15, set-ups inside the catalogues, and results that follow the knock-out rules stage by stage
/// (each pairing of the survivors has exactly one winner, nobody plays on after a loss, a stage is
/// played by all its survivors or by none) and agree with the saved state. A running tournament
/// whose player is already out or already through the final is sound: the result was applied but
/// the run ended before the screen moved the state on.
/// </summary>
public static class TournamentSaveCheck
{
    /// <summary>Highest computer level a saved entrant may have.</summary>
    public const int MaxAiLevel = 9;

    public readonly record struct Catalogues(int Colors, int Weapons, int Faces);

    /// <summary>
    /// True when <paramref name="entrants"/> is a sound bracket for <paramref name="state"/>;
    /// <paramref name="sorted"/> then holds them in bracket order. Otherwise <paramref name="reason"/> says what is wrong.
    /// </summary>
    public static bool IsSound(IReadOnlyList<TournamentCharacter?>? entrants, TournamentState state, Catalogues catalogues,
        out List<TournamentCharacter> sorted, out string reason)
    {
        sorted = new List<TournamentCharacter>(TournamentController.EntrantCount);
        if (!Enum.IsDefined(state) || state == TournamentState.None) return Fail("state " + (int)state, out reason);
        if (entrants == null) return Fail("no entrant list", out reason);
        if (entrants.Count != TournamentController.EntrantCount) return Fail(entrants.Count + " entrants", out reason);

        var byIndex = new TournamentCharacter?[TournamentController.EntrantCount];
        for (int i = 0; i < entrants.Count; i++)
        {
            var e = entrants[i];
            if (e == null) return Fail("entrant " + i + " is empty", out reason);
            if (e.Index < 0 || e.Index >= byIndex.Length) return Fail("entrant index " + e.Index, out reason);
            if (byIndex[e.Index] != null) return Fail("entrant index " + e.Index + " twice", out reason);
            if (!PickerFits(e.picker, catalogues)) return Fail("entrant " + e.Index + " set-up " + e.picker, out reason);
            if (e.AiLevel < 0 || e.AiLevel > MaxAiLevel) return Fail("entrant " + e.Index + " level " + e.AiLevel, out reason);
            if (e.matchResults == null) return Fail("entrant " + e.Index + " has no result list", out reason);
            if (e.matchResults.Count > TournamentController.StageCount) return Fail("entrant " + e.Index + " has " + e.matchResults.Count + " results", out reason);
            byIndex[e.Index] = e;
        }
        sorted.AddRange(byIndex!);

        if (!StagesFollowTheRules(sorted, out reason)) return false;

        var player = sorted[0].matchResults;
        bool playerOut = player.Contains(false);
        switch (state)
        {
            case TournamentState.Win when playerOut || player.Count != TournamentController.StageCount:
                return Fail("won, but the player did not win four stages", out reason);
            case TournamentState.Lose when !playerOut:
                return Fail("lost, but the player never lost", out reason);
        }
        reason = "";
        return true;
    }

    private static bool StagesFollowTheRules(List<TournamentCharacter> bracket, out string reason)
    {
        var alive = new List<TournamentCharacter>(bracket);
        var next = new List<TournamentCharacter>(bracket.Count);
        for (int stage = 0; stage < TournamentController.StageCount; stage++)
        {
            int played = 0;
            for (int i = 0; i < alive.Count; i++) if (alive[i].matchResults.Count > stage) played++;
            if (played == 0) break;
            if (played != alive.Count) return Fail("stage " + (stage + 1) + " played by " + played + " of " + alive.Count, out reason);
            next.Clear();
            for (int i = 0; i + 1 < alive.Count; i += 2)
            {
                bool a = alive[i].matchResults[stage], b = alive[i + 1].matchResults[stage];
                if (a == b) return Fail("stage " + (stage + 1) + ": entrants " + alive[i].Index + " and " + alive[i + 1].Index + " both " + (a ? "won" : "lost"), out reason);
                next.Add(a ? alive[i] : alive[i + 1]);
            }
            // The losers of this stage play no more.
            for (int i = 0; i < alive.Count; i++)
                if (!alive[i].matchResults[stage] && alive[i].matchResults.Count != stage + 1)
                    return Fail("entrant " + alive[i].Index + " plays on after a loss", out reason);
            alive.Clear();
            alive.AddRange(next);
        }
        reason = "";
        return true;
    }

    private static bool PickerFits(CharacterPicker p, Catalogues c) =>
        p.colorIndex >= 0 && p.colorIndex < c.Colors &&
        p.weaponIndex >= 0 && p.weaponIndex < c.Weapons &&
        p.faceIndex >= 0 && p.faceIndex < c.Faces;

    /// <summary>The player's set-up from a saved list, when it has a usable one, for the fresh tournament that replaces a broken bracket.</summary>
    public static CharacterPicker? SavedPlayerPicker(IReadOnlyList<TournamentCharacter?>? entrants, Catalogues catalogues)
    {
        if (entrants == null) return null;
        for (int i = 0; i < entrants.Count; i++)
            if (entrants[i] is { Index: 0 } e && PickerFits(e.picker, catalogues)) return e.picker;
        return null;
    }

    private static bool Fail(string why, out string reason)
    {
        reason = why;
        return false;
    }
}
