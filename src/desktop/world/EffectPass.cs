/*
 * Turns the effects of the current frame into quads and discs for one shared QuadBatch. Draw
 * begins the batch with the view, adds ground marks, lines, particles shape by shape and lamp
 * glows, then flushes. The batch keeps the order of arrival, so later effects blend over earlier
 * ones. Only the batch lives on between frames; fading, width and rotation are worked out afresh
 * from the view and the state of each effect.
 */
namespace PortVarrow.Desktop;

/// <summary>Draws ground marks, lines, particles and the glow of lamps.</summary>
internal sealed class EffectPass(DrawCount count) : IDisposable
{
    private const float StreakSeconds = 0.035f;
    private const float FlakeTumble = 2.5f;
    private const float FurthestArrow = 120;

    // Puffs fade out before they reach the eye: one that filled the picture would blind the player and be slow to draw.
    private const float NearestPuffInSizes = 1.2f;

    private readonly QuadBatch _batch = new(count);

    public void Draw(Viewpoint view)
    {
        _batch.Begin(view);
        foreach (var marks in MarkRenderer.All) DrawMarks(view, marks);
        foreach (var line in LineRenderer.All) DrawLine(view, line);
        for (var shape = ParticleShape.Puff; shape <= ParticleShape.Flake; shape++) DrawParticles(view, shape);
        foreach (var light in Light.All) DrawGlow(view, light);
        // Quads still waiting here would otherwise be drawn in the next frame, with that frame's
        // view.
        _batch.Flush();
    }

    public void Dispose() => _batch.Dispose();

    private void DrawMarks(Viewpoint view, MarkRenderer marks)
    {
        foreach (var (from, to) in marks.Patches)
        {
            if (!view.Sees(from.Left, Vector3.One)) continue;
            float alpha = marks.Colour.A * view.Clarity(from.Left);
            // Each end has its own opacity, so neighbouring patches can join without a step, while
            // the view's clarity is taken once, at the left corner of the first end.
            var (start, end) = (marks.Colour.WithAlpha(alpha * from.Opacity), marks.Colour.WithAlpha(alpha * to.Opacity));
            _batch.Quad(from.Left, from.Right, to.Right, to.Left, start, end);
        }
    }

    private void DrawLine(Viewpoint view, LineRenderer line)
    {
        // Distance along the whole line to the next arrow: an offset of 0.25 with a spacing of 8
        // puts the first one at 2.
        float next = Maths.Repeat(line.PatternOffset, 1) * line.ArrowSpacing;
        float covered = 0;
        for (int i = 1; i < line.PointCount; i++)
        {
            var (from, way) = (line.Points[i - 1], line.Points[i] - line.Points[i - 1]);
            if (line.ArrowSpacing == 0)
            {
                // The width runs at right angles to both the line and the direction to the eye, so
                // the flat strip turns its broad side to the viewer.
                _batch.Quad(from + way / 2, Vector3.Cross(way, view.Eye - from).Unit() * (line.Width / 2), way / 2, line.Colour);
                continue;
            }

            // The distance carries over from one segment to the next, which keeps the spacing even
            // round corners. With a spacing of 4 and a first segment of 5, arrows stand at 0 and
            // 4, and the next is 3 into the second segment.
            for (; next < Math.Min(covered + way.Length(), FurthestArrow); next += line.ArrowSpacing)
            {
                // Arrows fade in near the start and out near the limit. With a spacing of 4, one
                // at 2 is invisible and one at 6 is full; one at 110 has half its strength.
                float fade = Maths.Clamp01(Math.Min(next / line.ArrowSpacing - 0.5f, (FurthestArrow - next) / 20));
                DrawArrow(view, from + way.Unit() * (next - covered), way.Unit() * line.Width, line.Colour.WithAlpha(line.Colour.A * fade));
            }

            covered += way.Length();
        }
    }

    // The tip is raised, so that the arrow still shows from its own height.
    private void DrawArrow(Viewpoint view, Vector3 at, Vector3 ahead, Color colour)
    {
        if (!view.Sees(at, Vector3.One)) return;
        var side = Vector3.Cross(Vector3.UnitY, ahead) / 2;
        var slope = ahead * 0.5f + Vector3.UnitY * (ahead.Length() * 0.3f);
        var (tip, tail) = (at + slope, slope * 0.8f);
        var dark = colour.Shaded(0.8f);
        // Two quads share the edge from the tip back along the slope and form a chevron, darker
        // towards its rear edge.
        _batch.Quad(tip, at + side, at + side - tail, tip - tail, colour, dark);
        _batch.Quad(tip, at - side, at - side - tail, tip - tail, colour, dark);
    }

    private void DrawParticles(Viewpoint view, ParticleShape shape)
    {
        foreach (var system in ParticleSystem.All)
        {
            if (system.Style.Shape != shape || !system.HasParticles) continue;
            for (int slot = 0; slot < system.Capacity; slot++)
            {
                if (system.TryGet(slot, out var particle)) DrawParticle(view, shape, particle);
            }
        }
    }

    private void DrawParticle(Viewpoint view, ParticleShape shape, in Particle particle)
    {
        var (at, half) = (particle.Position, particle.Size / 2);
        if (!view.Sees(at, new Vector3(particle.Size))) return;
        float depth = Vector3.Dot(at - view.Eye, view.Forward);
        // A particle of size 2 is gone at a depth of 2.4 and at full strength from 4.8. For small
        // ones the limits are 1 and 2.
        float alpha = particle.Colour.A * view.Clarity(at) * Maths.Clamp01(depth / Math.Max(particle.Size * NearestPuffInSizes, 1) - 1);
        if (alpha < 0.01f) return;
        var colour = particle.Colour.WithAlpha(alpha);
        switch (shape)
        {
            case ParticleShape.Streak:
                // The least width grows with depth, so that a distant streak does not become too
                // thin to show.
                var side = Vector3.Cross(particle.Velocity, at - view.Eye).Unit() * Math.Max(half, 0.5f * depth / view.PixelsPerMetre);
                _batch.Quad(at, side, particle.Velocity * (StreakSeconds / 2), colour);
                break;
            case ParticleShape.Flake:
                // The angles come from the position, so a flake tumbles as it moves without any
                // stored rotation.
                var turn = Quaternion.CreateFromYawPitchRoll(particle.Variation * 40, at.Y * FlakeTumble, at.X * FlakeTumble);
                _batch.Quad(at, Vector3.Transform(Vector3.UnitX * half, turn), Vector3.Transform(Vector3.UnitY * half / 2, turn), colour);
                break;
            default:
                _batch.Disc(at, view.Right * half, view.Up * half, colour, glows: shape == ParticleShape.Glow);
                break;
        }
    }

    private void DrawGlow(Viewpoint view, Light light)
    {
        var at = light.Owner.Position;
        if (light.Intensity <= 0 || !view.Sees(at, new Vector3(light.Radius))) return;

        // Drawn a little nearer, so that the lamp's own housing does not cut the glow in half.
        at += (view.Eye - at).Unit() * (light.Radius / 2);
        // Strength approaches 1 but never reaches it: an intensity of 0.8 gives 0.5, and 2.4 gives
        // 0.75, before clarity is applied.
        float strength = light.Intensity / (light.Intensity + 0.8f) * view.Clarity(at);
        _batch.Disc(at, view.Right * light.Radius, view.Up * light.Radius, light.Colour.WithAlpha(strength), glows: true);
    }
}
