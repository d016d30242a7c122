namespace Corvane.Assets.Sets;

/// <summary>Ways of painting one thing many times, each time in a frame of its own.</summary>
static class Arrangements
{
    extension(Easel p)
    {
        /// <summary>At each of the given points.</summary>
        public Easel Each(IEnumerable<(double X, double Y)> spots, Action<Easel> paint) =>
            p.InFrames(spots.Select(spot => p.At(spot.X, spot.Y)), paint);

        /// <summary>In a row along x, centred on the origin.</summary>
        public Easel Row(int count, double step, Action<Easel> paint) =>
            p.InFrames(Enumerable.Range(0, count).Select(i => p.At((i - (count - 1) / 2.0) * step, 0)), paint);

        /// <summary>In a circle, starting at the top; each frame's +y points at the centre, so chairs face their table.</summary>
        public Easel Around(int count, double radius, Action<Easel> paint) =>
            p.InFrames(Enumerable.Range(0, count).Select(i => p.At(0, 0, 360.0 * i / count).At(0, -radius)), paint);

        /// <summary>Along an outline; each frame's +x follows it.</summary>
        public Easel Along(Form route, double step, Action<Easel> paint) =>
            p.InFrames(route.Walk(step).Select(stop => p.At(stop.X, stop.Y, stop.Turn)), paint);

        /// <summary>At random inside a shape, each turned at random and a little larger or smaller.</summary>
        public Easel Scatter(Form area, int count, Action<Easel> paint)
        {
            var box = area.Bounds;
            var spots = Enumerable.Range(0, count * 50)
                .Select(_ => (X: p.Dice.Range(box.Left, box.Right), Y: p.Dice.Range(box.Top, box.Bottom)))
                .Where(spot => area.Path.Contains((float)spot.X, (float)spot.Y));
            return p.InFrames(spots.Take(count).Select(spot => p.At(spot.X, spot.Y, p.Dice.Angle, p.Dice.Range(0.7, 1.2))), paint);
        }

        Easel InFrames(IEnumerable<Easel> frames, Action<Easel> paint)
        {
            foreach (var frame in frames)
                paint(frame);

            return p;
        }
    }
}
