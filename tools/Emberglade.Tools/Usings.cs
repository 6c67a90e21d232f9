global using Emberglade.Tools.Workshop;
