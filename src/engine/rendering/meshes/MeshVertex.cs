using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

/// <summary>One corner of a face, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshVertex
{
    public Vector3 Position;

    /// <summary>As <see cref="Engine.Color.Packed"/>.</summary>
    public uint Color;

    private sbyte normalX;
    private sbyte normalY;
    private sbyte normalZ;
    private sbyte glow;

    /// <summary>How far the wind moves it, in metres.</summary>
    public float Sway;

    public Vector3 Normal
    {
        readonly get => new Vector3(normalX, normalY, normalZ) / sbyte.MaxValue;
        set => (normalX, normalY, normalZ) = (Pack(value.X), Pack(value.Y), Pack(value.Z));
    }

    /// <summary>From 0, lit by sun and sky, to 1, showing its own colour whatever the light.</summary>
    public float Glow
    {
        readonly get => glow / (float)sbyte.MaxValue;
        set => glow = Pack(value);
    }

    private static sbyte Pack(float value) => (sbyte)MathF.Round(Math.Clamp(value, -1, 1) * sbyte.MaxValue);
}
