global using System.Numerics;
global using Emberglade.Engine.Collections;
global using Emberglade.Engine.Hosting;
global using Emberglade.Engine.Mathematics;
global using Emberglade.Engine.Platform;
global using Emberglade.Engine.Routines;
global using Emberglade.Engine.Scenes;
