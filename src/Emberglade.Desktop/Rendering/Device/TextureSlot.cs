namespace Emberglade.Desktop.Rendering.Device;

/// <summary>
/// Texture units. There are so few textures that each keeps its own, and is named as its sampler is in the shaders, which
/// <see cref="ShaderProgram"/> binds to it from a list of its own.
/// </summary>
public enum TextureSlot { ShadowMap, Noise, Atlas, Glyphs, Scene }
