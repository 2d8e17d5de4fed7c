
namespace Zorvant.Tests.Tournament;

/// <summary>
/// The player's fighter in a tournament match is the one in the bracket: its colour, face and weapon,
/// at every stage and after a restart, whatever the set-up screen held last.
/// </summary>
public sealed class TournamentFighterTests : TournamentFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void After_a_restart_the_match_fighter_wears_the_brackets_colour_face_and_weapon(int stagesWon)
    {
        int weapon = Enumerable.Range(1, Data.Weapons.Count - 1).First(i => WeaponAssemblies.Choosable(i) == i && i != 1);
        var player = new CharacterPicker(5, weapon, 7);
        NewTournament(TournamentMode.Normal, player);
        for (int s = 0; s < stagesWon; s++) Play(true);
        T.SaveCharacters();

        Restart();
        // The last set-up of this run was another mode's, with other choices and mirrored weapons.
        Game.character1Picker = new CharacterPicker(1, 1, 2);
        Game.RandomSameWeapon = true;
        Runtime.Scenes.LoadScene(GameSceneManager.HOME_SCENE);
        Frames(1);
        Find("HomeMenu").GetComponent<HomeMenu>()!.OnTournamentClicked();
        Seconds(3f);
        Assert.Equal(GameSceneManager.TOURNAMENT_SCENE, GameSceneManager.GetCurrentSceneIndex());
        var enemy = T.enemyCharacter!;

        Find("Play").GetComponent<UIButton>()!.Click();
        Seconds(3f);
        Assert.Equal(GameSceneManager.GAMEPLAY_SCENE, GameSceneManager.GetCurrentSceneIndex());

        var director = GameBegin.Instance!;
        var you = director.Character1!;
        Assert.Equal(Data.Colors[player.colorIndex].Body, SideColors.Body(you));
        Assert.Same(Data.Faces[player.faceIndex].FaceSprite, you.characterFace!.FaceHolder!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(player.weaponIndex, director.weaponIndex1);
        Assert.True(you.characterWeapon!.weaponHolder!.GetChild(weapon).ActiveSelf);
        // And the opponent is the bracket's too.
        Assert.Same(Data.Faces[enemy.picker.faceIndex].FaceSprite, director.Character2!.characterFace!.FaceHolder!.GetComponent<SpriteRenderer>()!.Sprite);
    }
}
