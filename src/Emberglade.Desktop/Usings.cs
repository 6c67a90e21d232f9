global using Emberglade.Desktop.Rendering;
global using Emberglade.Desktop.Rendering.Device;
global using Emberglade.Desktop.Rendering.Meshes;
global using Emberglade.Desktop.Rendering.Quads;
global using Emberglade.Desktop.Window;
global using Emberglade.Desktop.Audio;
global using Emberglade.Desktop.Machine;
