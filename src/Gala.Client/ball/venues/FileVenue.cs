namespace Gala.Client.Ball.Venues;

/// <summary>A venue whose name, description and function text come from its venue file, with a fixed picture.</summary>
public abstract class FileVenue : SpecialDance
{
    public const string PictureFolder = "UI/UIInvitation/Addr/";

    protected FileVenue(eSpecialDance kind, string picture)
    {
        var data = VenueFile.ReadData(kind);
        if (data is not null)
        {
            addrName = VenueFile.Text(data, "addrName");
            info = VenueFile.Text(data, "mInfo");
            func = VenueFile.Text(data, "mFunc");
        }
        path = PictureFolder + picture;
    }
}
