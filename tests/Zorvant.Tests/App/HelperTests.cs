
/*
 * Checks delayed tasks tied to an owner component, the switching of child objects and the two
 * sprite fades by stepping the engine a frame at a time. EngineFixture supplies the runtime and
 * the Frames helper; a frame stands for 1/60 s, so 60 frames make one second at normal time scale.
 * The fade tests share SpriteObject and read Transparent after a set stretch of simulated time.
 */
namespace Zorvant.Tests.App;

public class HelperTests : EngineFixture
{
    private sealed class Owner : Component { }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("deactivate parent")]
    public void A_scheduled_task_never_runs_once_its_owner_is_gone(string how)
    {
        var parent = new SceneObject("parent");
        var obj = new SceneObject("owner", parent);
        bool ran = false;
        TaskUtil.Schedule(obj.AddComponent<Owner>(), 0.5f, () => ran = true);
        Frames(10);
        switch (how)
        {
            case "destroy": SceneObject.Destroy(obj); break;
            case "deactivate": obj.SetActive(false); break;
            default: parent.SetActive(false); break;
        }
        // Ten frames have already run, so these 60 carry the clock well past the 0.5 s delay while
        // the owner is gone.
        Frames(60);
        // Bringing the owner back shows that the task was dropped and not merely paused: a paused
        // one would fire in the next 60 frames. A destroyed object can't be revived, so it is left
        // out.
        if (!obj.IsDestroyed) { parent.SetActive(true); obj.SetActive(true); }
        Frames(60);
        Assert.False(ran);
    }

    [Fact]
    public void A_scheduled_task_runs_once_after_its_delay_in_game_time()
    {
        int runs = 0;
        Time.TimeScale = 0.5f;
        TaskUtil.Schedule(new SceneObject("o").AddComponent<Owner>(), 0.5f, () => runs++);
        Frames(55); // 0.46 s of game time
        Assert.Equal(0, runs);
        // 65 frames at half speed make about 0.54 s of game time, just past the delay. The 120
        // frames after that add another second, in which a repeating task would push the count
        // above 1.
        Frames(10);
        Frames(120);
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ActiveChild_activates_exactly_the_chosen_child(int index)
    {
        var parent = new SceneObject("p");
        // Children start in the opposite of the wanted state. For index 0, c0 is off while c1 and
        // c2 are on, so a call that only switched the chosen child on, or only the others off,
        // would fail.
        for (int i = 0; i < 3; i++) new SceneObject("c" + i, parent).SetActive(i != index);
        TransformUtil.ActiveChild(parent, index);
        for (int i = 0; i < 3; i++) Assert.Equal(i == index, parent.GetChild(i).ActiveSelf);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void ActiveChild_out_of_range_logs_and_changes_nothing(int index)
    {
        using var log = new LogCapture();
        var parent = new SceneObject("p");
        for (int i = 0; i < 3; i++) new SceneObject("c" + i, parent).SetActive(i == 1);
        TransformUtil.ActiveChild(parent, index);
        Assert.True(log.Has(LogLevel.Error, "TRANSFORMUTIL setchild ERROR: out of range! Index = " + index));
        Assert.Equal(new[] { false, true, false }, parent.Children.Select(c => c.ActiveSelf));
    }

    private static (SceneObject Obj, SpriteRenderer Sprite) SpriteObject()
    {
        var obj = new SceneObject("fade");
        var sprite = obj.AddComponent<SpriteRenderer>();
        // A colour that isn't black lets the tests tell a fade that paints the sprite black from
        // one that changes only its alpha.
        sprite.Color = new Microsoft.Xna.Framework.Color(200, 100, 50);
        return (obj, sprite);
    }

    [Fact]
    public void Scene_transition_fades_out_first_then_back_up_to_black_when_enabled_again()
    {
        var (obj, sprite) = SpriteObject();
        var fade = obj.AddComponent<TransitionScene>();
        fade.Transparent = 0.8f;
        fade.SpeedTrans = 0.1f;
        Runtime.RunSeconds(1f);
        Assert.Equal(0f, fade.Transparent, 3);

        // Switching the component off and on starts the second run, which climbs from 0 to 1 and
        // ignores the 0.8 set earlier.
        fade.Enabled = false;
        fade.Enabled = true;
        Runtime.RunSeconds(1f);
        Assert.Equal(1f, fade.Transparent, 3);
        Assert.Equal(new Microsoft.Xna.Framework.Color(0, 0, 0, 255), sprite.Color);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void Fade_in_stays_opaque_with_one_time_and_flashes_without(bool oneTime, float endAlpha)
    {
        var (obj, sprite) = SpriteObject();
        var fade = obj.AddComponent<transitionInScene>();
        fade.OneTime = oneTime;
        fade.SpeedTrans = 0.1f;
        float peak = 0f;
        Runtime.RunFrames(5);
        if (!oneTime)
        {
            fade.Enabled = false; // enabled again: a flash
            fade.Enabled = true;
        }
        for (int i = 0; i < 120; i++)
        {
            Runtime.Tick(1f / 60f);
            // The flash ends at alpha 0, so the final value alone would not reveal it; the highest
            // value seen over the 120 frames does.
            peak = Math.Max(peak, fade.Transparent);
        }
        Assert.Equal(endAlpha, fade.Transparent, 3);
        if (!oneTime) Assert.InRange(peak, 0.79f, 0.91f);
        Assert.Equal(200, sprite.Color.R); // keeps its own colour
    }
}
