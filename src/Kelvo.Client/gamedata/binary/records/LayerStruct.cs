using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

/// <summary>A depth at which something is drawn on the avatar.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct LayerStruct(short Id, DataRange Name, int ZDepth);
