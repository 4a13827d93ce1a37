#!/usr/bin/env bash
# Lets the driver play the game, on a virtual screen when there is no display.
# usage: ./playtest.sh COMMAND ...   (--help lists the commands)
source "$(dirname "$0")/scripts/setup.sh"

screen=()
install_packages "${window_packages[@]}"
if [[ -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  install_packages "${virtual_screen_packages[@]}"
  screen=("${virtual_screen[@]}")
fi

build "$root/tests/playtest"
exec "${screen[@]}" dotnet "$root/artifacts/bin/Kelvrano.Playtest/debug/Kelvrano.Playtest.dll" "$@"
