#!/usr/bin/env bash
# Lets the driver play the game, on a virtual screen when there is no display.
# usage: ./playtest.sh COMMAND ...   (--help lists the commands)
source "$(dirname "$0")/scripts/setup.sh"

# The bench starts the build that run.sh starts, on a screen where it opens a 486x864 window.
if [[ ${1:-} == bench ]]; then
  game=$(build_for_playing)
  set -- "$@" --game "$game"
  virtual_screen=("${virtual_screen[@]/1920x1920/1920x1080}")
fi

screen=()
install_packages "${window_packages[@]}"
if [[ -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  install_packages "${virtual_screen_packages[@]}"
  screen=("${virtual_screen[@]}")
fi

build "$root/tests/playtest"
exec "${screen[@]}" dotnet "$root/artifacts/bin/Kelvrano.Playtest/debug/Kelvrano.Playtest.dll" "$@"
