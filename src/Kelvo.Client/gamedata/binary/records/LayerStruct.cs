using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

/// <summary>A depth at which something is drawn on the avatar.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct LayerStruct(short Id, DataRange Name, int ZDepth);
