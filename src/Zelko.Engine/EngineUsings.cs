global using System.Numerics;
global using Zelko.Engine.Audio;
global using Zelko.Engine.Input;
global using Zelko.Engine.Maths;
global using Zelko.Engine.Rendering;
global using Zelko.Engine.Scenes;
global using Zelko.Engine.Timing;
global using Zelko.Engine.Widgets;
