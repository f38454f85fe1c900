/*
 * Defines the result codes that tasks and workers report; the runners compare them only with
 * SUCCESS, so SKIP or CANCELED stops a waterfall just as FAILED does.
 */
namespace Zarvel.FirmWare;

/// <summary>The outcome that every completion callback carries.</summary>
public enum LocalCode
{
    SUCCESS = 0,
    FAILED = 0x10000,
    /// <summary>
    /// Counts up from FAILED, so this is 0x10001; a code inserted between renumbers those after it.
    /// </summary>
    CANCELED,
    TIMEOUT,
    PATH_NOT_FOUND,
    CANT_MOVE,
    OBJECT_CAST_ERR,
    LACK_OF_COMPONENT,
    INVALID_RES_ID,
    INVALID_ARG,
    INVALID_RES_NAME,
    MISS_NODE,
    INVALID_JSON,
    PKG_OUT_OF_DATE,
    NEED_RESTART,
    NO_PATCHER_VALID,
    ASSET_FAULT,
    FILE_FAILED,
    ASSET_READ_FATAL,
    NET_FAILED,
    BUNDLE_OTHER,
    ASSET_DOWN_SUCCESS,
    EXCEPTION_IN_THREAD,
    INSTEAD,
    RESIZE_SKIN_NOT_ALLOW,
    INVALID_TRANSITION,
    SKIP,
    BREAK,

    /// <summary>An end marker, never reported.</summary>
    FIRMWARE_CODE_END = 0x102,
}
