global using Emberglade.Tools.Workshop;
global using Emberglade.Tools.Gallery;
