using TripleBout.Engine.Models;
using TripleBout.Engine.Particles;

namespace TripleBout.Engine.Cameras;

/// <summary>A soft shadow that follows a pose: a faint blot under each bone, wider and fainter the higher the bone is.</summary>
internal static class FloorShadow
{
    private const float Lift = 0.015f;
    private const float Radius = 0.42f;
    private const float Spread = 0.3f;
    private const float Darkness = 0.24f;
    private const float FadesOutAt = 2.6f;

    /// <summary>A floor is mostly seen at a low angle, where a round blot would thin to a line.</summary>
    private const float Elongation = 1.5f;

    private static readonly Vector3 Ink = new(0.03f, 0.02f, 0.08f);

    public static void Cast(Skin skin, float floorHeight, List<ParticleQuad> quads)
    {
        // The root only places the model; it is no part of the body.
        for (var i = 1; i < skin.Bones.Count; i++)
        {
            var bone = skin.Bones[i].WorldPosition;
            var height = MathF.Abs(bone.Y - floorHeight);
            if (height >= FadesOutAt)
                continue;
            var nearness = 1 - height / FadesOutAt;
            var radius = Radius + Spread * height;
            quads.Add(new ParticleQuad(
                bone with { Y = floorHeight + Lift },
                Vector3.UnitX * radius,
                Vector3.UnitZ * (radius * Elongation),
                new Vector4(Ink, Darkness * nearness * nearness),
                ParticleShape.Glow,
                Additive: false,
                OnTop: false));
        }
    }
}
