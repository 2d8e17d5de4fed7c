// This project's own namespaces (namespaces follow the folders); those of the engine and the game come
// from their Namespaces.props.

global using Zorvant.Desktop;
global using Zorvant.Desktop.Audio;
global using Zorvant.Desktop.Diagnostics;
global using Zorvant.Desktop.Gallery;
global using Zorvant.Desktop.Input;
global using Zorvant.Desktop.Online;
global using Zorvant.Desktop.Rendering;
global using Zorvant.Desktop.Scripting;
global using Zorvant.Desktop.Soak;
global using Zorvant.Desktop.Text;
