global using Emberglade.Tools.Bench;
global using Emberglade.Tools.Commands;
global using Emberglade.Tools.Gallery;
global using Emberglade.Tools.Studio;
global using Emberglade.Tools.Trials;
