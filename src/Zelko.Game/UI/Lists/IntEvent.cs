/*
 * Passes a single number to listeners, such as a newly selected index.
 */
namespace Zelko.Game.UI;

public delegate void IntEvent(int value);
