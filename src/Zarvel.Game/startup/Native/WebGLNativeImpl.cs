namespace Zarvel.FirmWare;

/// <summary>The browser has no SDK, so it takes every neutral answer.</summary>
public sealed class WebGLNativeImpl : NativeImpl;
