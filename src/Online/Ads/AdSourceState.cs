/*
 * Says whether an ad source can serve; HouseAdNetwork reports its own as Ready.
 */
namespace Online;

public enum AdSourceState
{
    NotReady,
    Ready,
}
