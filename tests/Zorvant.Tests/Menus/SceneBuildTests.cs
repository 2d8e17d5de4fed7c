
namespace Zorvant.Tests.Menus;

/// <summary>Both screens build and run in every mode without a warning or an error in the log.</summary>
public class SceneBuildTests : MenuFixture
{
    [Theory]
    [InlineData(GameMode.Single)]
    [InlineData(GameMode.Versus)]
    [InlineData(GameMode.Survival)]
    [InlineData(GameMode.Tournament)]
    public void The_set_up_screen_builds_cleanly(GameMode mode)
    {
        Lines.Clear();
        OpenSetup(mode);
        Frames(30);
        Assert.Empty(Lines.FindAll(l => l.Level != LogLevel.Info));
    }

    [Fact]
    public void The_home_screen_builds_cleanly()
    {
        Lines.Clear();
        OpenHome();
        Frames(30);
        Assert.Empty(Lines.FindAll(l => l.Level != LogLevel.Info));
    }
}
