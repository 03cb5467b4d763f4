using System.Numerics;

namespace Engine.RaylibHost;

/// <summary>The light, ambient and fog one camera's pass gives every lit program it uses.</summary>
internal readonly record struct LitScene(Vector3 LightDirection, Vector3 LightColor, Vector3 Ambient, Vector3 ViewPosition, Vector4 Fog, Vector3 FogColor);
