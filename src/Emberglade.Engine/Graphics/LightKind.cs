namespace Emberglade.Engine.Graphics;

/// <summary>A point light shines all round; a sun shines along its object's forward axis, in place of the atmosphere's.</summary>
public enum LightKind { Point, Sun }
