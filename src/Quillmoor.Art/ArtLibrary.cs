namespace Quillmoor.Art;

/// <summary>Hands the pictures, fonts and sounds to an <see cref="App"/>.</summary>
public static class ArtLibrary
{
    public static void Install(App app)
    {
        app.Provide<IFontLibrary>(new FontLibrary());
        app.Provide<IImageDecoder>(new PictureDecoder());
        Icons.RegisterAddresses();
        HotelPortraits.Register();
        RoomPictures.Register();
        PlayerLooks.Register();
        GuestLooks.Register();
        StaffLooks.Register();
        TierFrameArt.Register();
    }
}
