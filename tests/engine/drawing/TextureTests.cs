namespace Quorvane.Engine.Tests;

public class TextureTests
{
    private static readonly byte[] Red = [255, 0, 0, 255], Blue = [0, 0, 255, 255];

    [Fact]
    public void An_atlas_page_goes_to_the_host_and_each_later_picture_follows_it_as_one_rectangle_with_its_rim()
    {
        var atlas = new Atlas();
        var page = atlas.Add(1, 1, Red).Texture;
        page.LetGo();
        Assert.False(page.IsLetGo);

        // The host copies the rows and keeps the only copy.
        Assert.Equal((0, 512), page.TakeChangedRows());
        page.LetGo();
        Assert.True(page.IsLetGo);
        Assert.Throws<InvalidOperationException>(() => page.Pixels);

        Assert.Same(page, atlas.Add(2, 1, [.. Blue, .. Red]).Texture);
        Assert.True(page.TryTakeWrite(out var write));
        Assert.Equal((3, 0, 4, 3), (write.X, write.Y, write.Columns, write.Rows));
        Assert.Equal([.. Blue, .. Blue, .. Red, .. Red], write.Pixels[(4 * 4)..(8 * 4)]);
        Assert.False(page.TryTakeWrite(out _));
    }

    [Fact]
    public void Pixels_that_come_back_from_the_host_get_what_was_written_meanwhile()
    {
        var page = new Texture(4, 4) { IsHeldByHost = true };
        page.TakeChangedRows();
        page.LetGo();
        page.Write(3, 3, 1, 1, Red);

        var copy = new byte[4 * 4 * Texture.BytesPerPixel];
        Blue.CopyTo(copy, 0);
        page.TakeBack(copy);

        Assert.False(page.IsLetGo);
        Assert.Equal([.. Blue, .. Red], [.. page.Pixels[..4], .. page.Pixels[^4..]]);
        Assert.Equal((0, 4), page.TakeChangedRows());
        Assert.False(page.TryTakeWrite(out _));
    }

    [Fact]
    public void A_picture_that_is_read_back_stays_with_the_engine()
    {
        var picture = new Texture(2, 2);
        picture.TakeChangedRows();
        picture.LetGo();

        Assert.False(picture.IsLetGo);
        Assert.Equal(16, picture.Pixels.Length);
    }
}
