namespace Zarvel.FirmWare;

/// <summary>The pointer component of an element that is only ever pressed: it takes no drags and no wheel.</summary>
public class SimpleEventAdaptor : PointerAdaptor<SimpleEventAdaptor>;
