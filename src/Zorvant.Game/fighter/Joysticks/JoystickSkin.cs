using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>A joystick's colour pair: the background ring and the knob.</summary>
public sealed class JoystickSkin
{
    public Color bigColor = Color.White;
    public Color smallColor = Color.White;

    public JoystickSkin() { }

    public JoystickSkin(Color big, Color small)
    {
        bigColor = big;
        smallColor = small;
    }
}
