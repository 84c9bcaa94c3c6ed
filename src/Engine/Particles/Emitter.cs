/*
 * Simulates one layer of an effect in a fixed array whose first Count slots hold the living
 * particles. Emit adds newborns at the end, Advance ages and moves them and closes the gaps left
 * by the dead, and Draw turns the rest into quads. Local layers keep particles in the object's
 * space and apply the world matrix when drawn; others apply it at birth.
 */
namespace TripleBout.Engine.Particles;

/// <summary>The living particles of one layer of an effect, in a pool that is made once.</summary>
internal sealed class Emitter(EmitterSettings settings, float duration, Random random)
{
    /// <summary>An effect played again before it has faded keeps its old particles; the pool has room for this many playings.</summary>
    private const int Overlaps = 3;

    private const float SwayRate = 2.2f;

    /// <summary>
    /// Burst 10, rate 20, longest life 2 and duration 0.5 give 10 * 5 + 40 + 3 = 93 slots: five
    /// rounds of bursts can be alive together.
    /// </summary>
    private readonly Particle[] pool = new Particle[
        settings.Burst * Math.Max(Overlaps, (int)(settings.Life.Max / duration) + 1) + (int)(settings.Rate * settings.Life.Max) + Overlaps];

    /// <summary>
    /// The fraction of a particle carried to the next call. At rate 10 and steps of 0.016 s it
    /// grows by 0.16, so the seventh step bears one and keeps 0.12.
    /// </summary>
    private float owed;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Gives birth to the particles due from one time of the effect up to another.</summary>
    public void Emit(float from, float to, in Matrix4x4 world)
    {
        owed += settings.Rate * Math.Max(0, to - Math.Max(from, settings.Delay));
        var due = (int)owed;
        owed -= due;
        // The start counts and the end does not, so of adjoining time spans just one contains the
        // delay and fires the burst.
        if (from <= settings.Delay && settings.Delay < to)
            due += settings.Burst;
        // Births that find the pool full are dropped, not owed.
        for (; due > 0 && Count < pool.Length; due--)
            pool[Count++] = Birth(settings.Local ? Matrix4x4.Identity : world);
    }

    public void Advance(float seconds)
    {
        // Exponential decay makes two half steps slow a particle as much as one whole step.
        var kept = MathF.Exp(-settings.Drag * seconds);
        var living = 0;
        foreach (ref var particle in pool.AsSpan(0, Count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (settings.Gravity * particle.Scale * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            // Sway shifts the position and leaves the velocity alone, so it does not build up or
            // turn stretched quads.
            if (settings.Sway != 0)
                particle.Position.X += MathF.Sin(particle.Phase + particle.Age * SwayRate) * settings.Sway * particle.Scale * seconds;
            particle.Angle += particle.Spin * seconds;
            // The write index cannot pass the read index, so no unread particle is overwritten and
            // the order stays.
            pool[living++] = particle;
        }
        Count = living;
    }

    /// <summary>Adds a quad for each particle, turned to a camera with these right and up axes.</summary>
    public void Draw(in Matrix4x4 world, Vector3 right, Vector3 up, List<ParticleQuad> quads)
    {
        var space = settings.Local ? world : Matrix4x4.Identity;
        // Scale enters once: a local particle carries 1 and gets the object's scale here, while
        // any other carries its scale from birth and gets 1 here.
        var scale = ScaleOf(space);
        if (settings.Flat)
            (right, up) = (Vector3.UnitX, Vector3.UnitZ);
        foreach (ref var particle in pool.AsSpan(0, Count))
        {
            var progress = particle.Age / particle.Life;
            var (first, second, between) = Bracket(settings.SizeOverLife, progress);
            var half = Vector2.Create(particle.Size * particle.Scale * scale * float.Lerp(first, second, between) / 2);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            var velocity = Vector3.TransformNormal(particle.Velocity, space);
            var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            // Points the quad's up axis along the velocity as seen in its plane. Without visible
            // motion there is no direction to divide out, and the drawn angle stays.
            if (settings.Stretch > 0 && seen != Vector2.Zero)
            {
                var speed = seen.Length();
                (sin, cos) = (-seen.X / speed, seen.Y / speed);
                // Half the added length, as this is a half extent: speed 4 and stretch 0.5
                // lengthen the quad by 2.
                half.Y += speed * settings.Stretch / 2;
            }

            var (early, late, mix) = Bracket(settings.Colors, progress);
            quads.Add(new ParticleQuad(
                Vector3.Transform(particle.Position, space),
                (right * cos + up * sin) * half.X,
                (up * cos - right * sin) * half.Y,
                Vector4.Lerp(early, late, mix),
                settings.Shape,
                settings.Additive,
                settings.OnTop));
        }
    }

    private static float ScaleOf(in Matrix4x4 space) => Vector3.TransformNormal(Vector3.UnitY, space).Length();

    /// <summary>
    /// Finds the two keys around a moment of life and the blend between them. Three keys at
    /// progress 0.75 give place 1.5: keys 1 and 2, mixed by half. A single key pairs with itself;
    /// an empty array fails.
    /// </summary>
    private static (T Before, T After, float Between) Bracket<T>(T[] keys, float progress)
    {
        var place = progress * (keys.Length - 1);
        var index = (int)place;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }

    private Particle Birth(in Matrix4x4 space)
    {
        // Position and velocity share one way, so particles fly straight out from their starting
        // point, or inwards at negative speed.
        var way = DrawWay();
        var inBox = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        return new Particle
        {
            Position = Vector3.Transform(settings.Offset + settings.Box * inBox + way * settings.Radius.Draw(random), space),
            Velocity = Vector3.TransformNormal(way * settings.Speed.Draw(random), space),
            Scale = ScaleOf(space),
            Life = settings.Life.Draw(random),
            Size = settings.Size.Draw(random),
            Angle = settings.Angle.Draw(random),
            Spin = settings.Spin.Draw(random),
            Phase = random.NextSingle() * MathF.Tau,
        };
    }

    private Vector3 DrawWay()
    {
        var axis = Vector3.Normalize(settings.Direction);
        // The helper axis changes when the direction is nearly vertical, as a cross product of
        // near-parallel vectors is too short to normalize well.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));

        // Drawing the cosine rather than the angle spreads the ways evenly over the cone.
        var along = new Interval(float.CosPi(settings.Cone.Min / 180), float.CosPi(settings.Cone.Max / 180)).Draw(random);
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // The root is the sine that belongs to the cosine, which keeps the length at 1: along 0.6
        // goes with 0.8 sideways. Max guards against rounding below zero.
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(Math.Max(0, 1 - along * along));
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Scale;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public float Phase;
    }
}
