/*
 * Gives the settings asset its own type; all behaviour is inherited from SettingsRemoteAdapter.
 */
namespace Fivefold.Game.Foundation.Remote;

public sealed class RemoteSettings : SettingsRemoteAdapter;
