/*
 * Checks edge smoothing on pixel arrays built in memory, with no window. One test compares the
 * jumps that EdgeSmoother marks with a plain pixel-by-pixel reckoning in ExpectedJumps; the other
 * runs EdgeFilter over a stepped edge and looks at what changed near it and far from it.
 */
using Zuno.Desktop.Graphics;

namespace Zuno.Desktop.Tests;

/// <summary>The smoothing of a software renderer's picture, on pictures whose rows are no whole number of batches.</summary>
public sealed class EdgeFilterTests
{
    /// <summary>
    /// A difference must be greater than this to count. With channels in steps of 7, 14 is no edge
    /// and 21 is one.
    /// </summary>
    private const int Contrast = 18;
    private const uint Garbage = 0xDEADBEEF;

    [Theory]
    [InlineData(10, 9)]
    [InlineData(17, 12)]
    [InlineData(1121, 7)]
    public void EveryPixelInsideTheRimIsMarkedWhereItDiffersFromTheNextInItsRowOrColumn(int width, int height)
    {
        // Seeded by the width, so a failing picture comes out the same at the next run.
        var chance = new Random(width);
        // Channels a little either side of the contrast apart, so that some neighbours count as an edge and some do not.
        var pixels = Enumerable.Range(0, width * height)
            .Select(_ => (uint)chance.Next(4) * 7u << 8 * chance.Next(4) | (uint)chance.Next(2) * 40u)
            .ToArray();
        var smoother = new EdgeSmoother();
        // Works on a copy, so the expected jumps are reckoned from the untouched pixels.
        smoother.Smooth(pixels.ToArray(), width);

        var wrong = Enumerable.Range(0, pixels.Length)
            .Where(at => smoother.Jumps[at] != ExpectedJumps(pixels, width, at))
            .Select(at => (Column: at % width, Row: at / width))
            .ToList();
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData(1121, 300, true)]
    [InlineData(1121, 300, false)]
    [InlineData(37, 130, true)]
    [InlineData(12, 40, false)]
    public void WhatLiesFarFromAnEdgeComesBackAsItWasInEveryBandAndRowAndWhatLiesOnItIsBlended(
        int width, int height, bool sharpens)
    {
        const uint Dark = 0xFF202020, Light = 0xFFE0E0E0;
        // The edge moves one column to the right every eight rows.
        int EdgeAt(int row) => width / 3 + row / 8;
        var pixels = new uint[width * height];
        for (var at = 0; at < pixels.Length; at++)
        {
            pixels[at] = at % width < EdgeAt(at / width) ? Dark : Light;
        }

        // Filled beforehand so that a pixel the filter fails to write shows up as changed.
        var result = Enumerable.Repeat(Garbage, pixels.Length).ToArray();
        new EdgeFilter().Apply(pixels, result, width, sharpens);

        var changedFarAway = Enumerable.Range(0, pixels.Length)
            .Where(at => Math.Abs(at % width - EdgeAt(at / width)) > 20 && result[at] != pixels[at])
            .Select(at => (Column: at % width, Row: at / width))
            .ToList();
        Assert.Empty(changedFarAway);

        // Each step of the edge is blended along its length, which takes in a row or two on either side of the step.
        bool IsBlended(int row) =>
            Enumerable.Range(-3, 6).Any(offset => result[row * width + EdgeAt(row) + offset] is > Dark and < Light);
        // Leaves out the steps near the bottom, so the rows looked at stay inside the picture: a
        // height of 40 gives 38 / 8 - 1 = 3 steps, at rows 8, 16 and 24.
        var unblendedSteps = Enumerable.Range(1, (height - 2) / 8 - 1)
            .Where(step => !Enumerable.Range(step * 8 - 2, 4).Any(IsBlended))
            .ToList();
        Assert.Empty(unblendedSteps);
    }

    private static byte ExpectedJumps(uint[] pixels, int width, int at)
    {
        var (column, row, height) = (at % width, at / width, pixels.Length / width);
        if (column == 0 || column == width - 1 || row == 0 || row == height - 1)
        {
            // The rim is never marked, which also keeps the two lookups below within the array.
            return 0;
        }

        // Bit 1 stands for a jump to the next pixel in the row, bit 2 for one to the pixel in the
        // next row.
        return (byte)((Differs(pixels[at], pixels[at + 1]) ? 1 : 0) | (Differs(pixels[at], pixels[at + width]) ? 2 : 0));
    }

    private static bool Differs(uint one, uint other) =>
        Enumerable.Range(0, 4).Any(channel => Math.Abs(Channel(one, channel) - Channel(other, channel)) > Contrast);

    private static int Channel(uint pixel, int channel) => (int)(pixel >> 8 * channel & 0xFF);
}
