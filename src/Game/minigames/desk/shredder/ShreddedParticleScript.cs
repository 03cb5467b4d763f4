using Engine;

namespace Minigames.Desk.Shredder;

/// <summary>One strip of shredded paper; its colour rides on a property block so every strip shares one material.</summary>
public sealed class ShreddedParticleScript : Behaviour
{
    public MaterialPropertyBlock mat;

    public void SetColor(Color color)
    {
        mat = new MaterialPropertyBlock();
        mat.SetColor("_Color", color);
        GetComponent<MeshRenderer>()?.SetPropertyBlock(mat);
    }
}
