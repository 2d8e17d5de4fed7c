// Every namespace of this project and of the projects it uses: namespaces follow the folders,
// and a type is reached by its simple name wherever it lives.

global using Zorvant.Engine.Animation;
global using Zorvant.Engine.Audio;
global using Zorvant.Engine.Audio.Synth;
global using Zorvant.Engine.Core;
global using Zorvant.Engine.Diagnostics;
global using Zorvant.Engine.Input;
global using Zorvant.Engine.Physics;
global using Zorvant.Engine.Prefs;
global using Zorvant.Engine.Rendering;
global using Zorvant.Engine.Scenes;
global using Zorvant.Engine.Skeletal;
global using Zorvant.Engine.Timing;
global using Zorvant.Engine.Tweening;
global using Zorvant.Engine.UI;
