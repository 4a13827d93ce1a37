#!/usr/bin/env bash
# Runs every test, the windowed ones on a virtual screen. Arguments go to `dotnet test`.
# usage: ./test.sh [--filter NAME]
source "$(dirname "$0")/scripts/setup.sh"

install_packages "${window_packages[@]}" "${virtual_screen_packages[@]}" xdotool dbus
build "$root/Kelvrano.slnx"
unset WAYLAND_DISPLAY
exec "${virtual_screen[@]}" dotnet test "$root/Kelvrano.slnx" --no-build "$@"
