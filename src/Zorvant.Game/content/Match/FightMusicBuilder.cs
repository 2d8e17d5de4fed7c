
/*
 * Builds an object with a FightMusic player and two child audio sources on the music bus. The tree
 * stays inactive while it is wired and is switched on just before the player is returned.
 */
namespace Zorvant.Game.Content.Match;

/// <summary>The match's music player: a track source and an ambience source, both following the sound switch.</summary>
public static class FightMusicBuilder
{
    public static FightMusic Build()
    {
        var obj = new SceneObject("FightMusic");
        obj.SetActive(false);
        var music = Source(obj, "FightMusicTrack", MixLevels.FightMusic);
        var ambience = Source(obj, "FightAmbience", MixLevels.Ambience);
        var player = obj.AddComponent<FightMusic>();
        player.music = music;
        player.ambience = ambience;
        // Comes last so that the player goes active with both sources already assigned.
        obj.SetActive(true);
        return player;
    }

    private static AudioSource Source(SceneObject parent, string name, float volume)
    {
        var obj = new SceneObject(name, parent);
        var source = obj.AddComponent<AudioSource>();
        source.Bus = AudioBus.Music;
        source.Volume = volume;
        obj.AddComponent<SoundMusic>().source = source;
        return source;
    }
}
