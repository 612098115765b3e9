/*
 * Turns the live particles, the first Count entries of the array, into one mesh or quad each for a
 * camera pass. Submit works out size, colour and place; Turn supplies the rotation, which may
 * depend on the camera, so nothing is kept between passes.
 */
namespace CorvelleRun.Engine;

public sealed partial class ParticleEmitter
{
    protected internal override void Submit(CameraPass pass)
    {
        if (Count == 0) return;
        var toWorld = Style.StaysInWorld ? Matrix4x4.Identity : Node.WorldMatrix;
        // Particles are scaled evenly: the node's y scale alone sets their size, even where
        // toWorld is the identity.
        float scale = MathF.Abs(Node.WorldScale.Y);
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime, size = particle.Size * Style.SizeOverLife.At(life) * scale;
            if (size <= 0) continue;
            var color = particle.Color * Tint;
            color = color.WithAlpha(color.A * (Style.AlphaOverLife?.At(life) ?? 1));
            var matrix = Matrix4x4.CreateScale(size) * Turn(particle, pass, toWorld);
            matrix.Translation = Vector3.Transform(particle.Position, toWorld);
            if (Style.Mesh is { } mesh) pass.AddMesh(mesh, [Style.Material], matrix, color);
            else pass.AddQuad(Style.Material, matrix.Translation, -matrix.X.AsVector3() / 2, matrix.Y.AsVector3() / 2, color);
        }
    }

    Matrix4x4 Turn(in Particle particle, CameraPass pass, in Matrix4x4 toWorld)
    {
        float angle = particle.Angle * Maths.Radians;
        if (Style.Facing == ParticleFacing.Tumbling) return Matrix4x4.CreateFromAxisAngle(particle.Axis, angle);
        if (Style.Facing == ParticleFacing.Streaking)
        {
            var way = Vector3.TransformNormal(particle.Velocity, toWorld);
            // Replaces the spin. The basis's x points to the camera's left, so a particle flying
            // right gets 90 degrees, which swings its +y from up to right.
            angle = MathF.Atan2(Vector3.Dot(way, pass.Right), Vector3.Dot(way, pass.Up));
        }
        var (up, front) = Style.Facing == ParticleFacing.Level ? (Vector3.UnitZ, Vector3.UnitY) : (pass.Up, -pass.Forward);
        var basis = Matrix4x4.Identity;
        basis.X = Vector3.Cross(up, front).AsVector4();
        basis.Y = up.AsVector4();
        basis.Z = front.AsVector4();
        return Matrix4x4.CreateRotationZ(angle) * basis;
    }
}
