namespace Zarvel.Engine;

/// <summary>A picture whose pixels are made when it is drawn, and can be made again after they were freed.</summary>
internal interface IHeldPicture
{
    /// <summary>How many holds keep its pixels.</summary>
    int Holds { get; set; }

    void FreePixels();
}
