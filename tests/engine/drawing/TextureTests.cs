/*
 * Checks how pixels travel between the engine and the host that displays them. Pictures in an
 * atlas arrive as queued writes, each with a rim that repeats its edge pixels, while a texture of
 * its own is passed on as a range of changed rows. LetGo gives up the engine's pixels only under
 * certain conditions, so the order of TakeChangedRows, LetGo, Write and TakeBack matters.
 */
namespace Quorvane.Engine.Tests;

public class TextureTests
{
    private static readonly byte[] Red = [255, 0, 0, 255], Blue = [0, 0, 255, 255];

    [Fact]
    public void An_atlas_page_is_the_hosts_and_each_picture_reaches_it_as_one_rectangle_with_its_rim()
    {
        var atlas = new Atlas();
        var page = atlas.Add(1, 1, Red).Texture;
        Assert.True(page.IsLetGo);
        Assert.Throws<InvalidOperationException>(() => page.Pixels);
        Assert.Same(page, atlas.Add(2, 1, [.. Blue, .. Red]).Texture);

        Assert.True(page.TryTakeWrite(out var first));
        // One pixel and its rim make 3 by 3. The next picture, 2 by 1, becomes 4 by 3 and is
        // placed beside it at column 3.
        Assert.Equal((0, 0, 3, 3), (first.X, first.Y, first.Columns, first.Rows));
        Assert.True(page.TryTakeWrite(out var second));
        Assert.Equal((3, 0, 4, 3), (second.X, second.Y, second.Columns, second.Rows));
        // This is the middle row of four pixels: blue and red, each repeated outwards by the rim.
        Assert.Equal([.. Blue, .. Blue, .. Red, .. Red], second.Pixels[(4 * 4)..(8 * 4)]);
        Assert.False(page.TryTakeWrite(out _));
    }

    [Fact]
    public void A_large_picture_reaches_the_page_in_bands_of_whole_rows_that_join_up()
    {
        var (width, height) = (300, 300);
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        pixels.AsSpan(^Texture.BytesPerPixel..).Fill(255);
        var page = new Atlas().Add(width, height, pixels).Texture;

        List<TextureWrite> bands = [];
        while (page.TryTakeWrite(out var band))
            bands.Add(band);

        Assert.True(bands.Count > 1);
        // A row takes 302 × 4 = 1208 bytes, so a band of at most 16 KB holds up to 13 whole rows.
        Assert.All(bands, band => Assert.True((band.X, band.Columns, band.Length) is (0, 302, <= 16 * 1024)));
        Assert.Equal(
            bands.Select(band => band.Y).Skip(1), bands.Select(band => band.Y + band.Rows).SkipLast(1));
        Assert.Equal(302, bands[^1].Y + bands[^1].Rows);
        // The last pixel, the rim that repeats it beside it, and the corner of the rim below.
        var (bottom, last, stride) = (bands[^1].Pixels, bands[^1].Length - 1, 302 * Texture.BytesPerPixel);
        // The indices point at the fourth byte of each pixel, counted back from the band's end.
        Assert.Equal([255, 255, 255], [bottom[last - stride - 4], bottom[last - stride], bottom[last]]);
    }

    [Fact]
    public void A_picture_of_its_own_goes_to_the_host_once_the_host_has_copied_it()
    {
        var atlas = new Atlas();
        var alone = atlas.AddAlone(2, 2, new byte[16]).Texture;
        // The changed rows have not been taken yet, so this call has no effect; the same call
        // succeeds once they have.
        alone.LetGo();
        Assert.False(alone.IsLetGo);

        Assert.Equal((0, 2), alone.TakeChangedRows());
        alone.LetGo();
        Assert.True(alone.IsLetGo);
    }

    [Fact]
    public void Pixels_that_come_back_from_the_host_get_what_was_written_meanwhile()
    {
        var page = new Texture(4, 4) { IsHeldByHost = true };
        page.TakeChangedRows();
        page.LetGo();
        // The pixels are away at this point, so the write has to be remembered and laid over the
        // copy that comes back.
        page.Write(3, 3, 1, 1, Red);

        var copy = new byte[4 * 4 * Texture.BytesPerPixel];
        // The page never held blue, so finding it afterwards proves that the pixels came from the
        // copy.
        Blue.CopyTo(copy, 0);
        page.TakeBack(copy);

        Assert.False(page.IsLetGo);
        Assert.Equal([.. Blue, .. Red], [.. page.Pixels[..4], .. page.Pixels[^4..]]);
        // The whole page counts as changed again, and the remembered write is not also left in the
        // queue.
        Assert.Equal((0, 4), page.TakeChangedRows());
        Assert.False(page.TryTakeWrite(out _));
    }

    [Fact]
    public void A_picture_that_is_read_back_stays_with_the_engine()
    {
        var picture = new Texture(2, 2);
        picture.TakeChangedRows();
        picture.LetGo();

        // This texture was not marked as held by the host, so LetGo leaves its pixels readable
        // even after the rows were taken.
        Assert.False(picture.IsLetGo);
        Assert.Equal(16, picture.Pixels.Length);
    }
}
