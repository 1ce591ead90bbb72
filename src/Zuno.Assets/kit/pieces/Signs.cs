namespace Zuno.Assets.Kit;

/// <summary>Things with writing on them. A site has room for about 150 characters.</summary>
public static class Signs
{
    private static readonly Color Lacquer = Color.Hex(0x2A2026);

    extension(Site site)
    {
        /// <summary>
        /// Gilt characters on a lacquered board, placed by its middle. <paramref name="size"/> is its short side.
        /// </summary>
        public void Signboard(Spot at, string text, float size, Color? ground = null, bool isUpright = false)
        {
            using var place = site.At(at);
            var inscription = new Inscription(text, isUpright, ground ?? Lacquer, Paints.Gold);
            var (width, height) = isUpright ? (size, size * inscription.Aspect) : (size * inscription.Aspect, size);
            site.Paint(Paints.Timber).Box(Vector3.Zero, new Vector3(width + 0.08f, height + 0.08f, 0.1f));
            site.Inscribed(inscription, () => site.Panel(new Vector3(0, 0, 0.07f), width, height));
        }

        /// <summary>A pole with a long cloth on its +x side, which reads from front and back.</summary>
        public void Banner(Spot at, string text, Color cloth, float height = 5, float width = 0.75f)
        {
            using var place = site.At(at);
            var inscription = new Inscription(text, IsUpright: true, cloth, cloth.G > 0.7f ? Lacquer : Paints.Plaster);
            var length = width * inscription.Aspect;
            site.Pillar(Vector3.Zero, height + 0.3f, 0.07f, Paints.Timber);
            site.Paint(Paints.Timber).Tube([new(-0.15f, height, 0), new(width + 0.3f, height, 0)], 0.035f, 4);
            using var hanging = site.At(width / 2 + 0.16f, height - length, 0);
            foreach (var side in new[] { 1, -1 })
            {
                site.Inscribed(inscription, () => site.Surface(1, 5, (u, v) =>
                    new Vector3((0.5f - u) * width * side, v * length, 0.12f * (1 - v) * MathF.Sin(6 * v))));
            }
        }

        /// <summary>An inscribed stone under a small roof, as stands at every introduction point.</summary>
        public void Stele(Spot at, string text)
        {
            using var place = site.At(at);
            var inscription = new Inscription(text, IsUpright: true, Color.Hex(0x39465A), Paints.Gold);
            site.Showing(Joinery.Carving, Paints.Marble, () => site.Post(Vector3.Zero, 1.4f, 0.45f, 0.8f));
            site.Paint(Paints.Stone).Post(new Vector3(0, 0.45f, 0), 0.95f, 2.05f, 0.3f);
            site.Around(2, _ => site.Inscribed(
                inscription, () => site.Panel(new Vector3(0, 1.43f, 0.17f), MathF.Min(1.8f / inscription.Aspect, 0.75f), 1.8f)));
            site.Light(new Vector3(0, 1.5f, 1), 3);
            site.Barrier(Vector3.Zero, 1.4f, Site.RailHeight, 0.8f);
            using var top = site.At(0, 2.5f, 0, scale: 0.45f);
            site.HipRoof(3.6f, 2.2f, 0, 0.9f, Paints.Slate);
        }

        /// <summary>Draws shapes that show an inscription, lit after dusk.</summary>
        private void Inscribed(Inscription inscription, Action draw)
        {
            site.Paint(site.Signs.Finish, Color.White, new Color(0.62f, 0.46f, 0.2f, 0));
            site.Reworked(vertex => vertex with { Uv = site.Signs.Uv(inscription, vertex.Uv) }, draw);
        }
    }
}
