
namespace Zorvant.Desktop.Scripting;

/// <summary>Something that plays input into the window each frame, before the devices are read: a script or the soak's monkey.</summary>
internal interface IInputDriver
{
    void Step(double now, Runtime runtime, InputPoller input);
}
