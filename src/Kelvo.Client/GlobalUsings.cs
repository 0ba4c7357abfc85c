global using System.Numerics;
global using com.kelvo.engine;
