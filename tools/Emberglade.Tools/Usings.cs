global using Emberglade.Tools.Workshop;
global using Emberglade.Tools.Gallery;
global using Emberglade.Tools.Villages;
