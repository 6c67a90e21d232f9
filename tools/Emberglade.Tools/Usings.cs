global using Emberglade.Tools.Workshop;
global using Emberglade.Tools.Playthrough;
global using Emberglade.Tools.Gallery;
global using Emberglade.Tools.Villages;
