#!/usr/bin/env bash
# Builds the game if needed and starts it.
# usage: ./run.sh [--data-dir DIR] [--dev]
source "$(dirname "$0")/scripts/setup.sh"

developer=false
arguments=()
for argument in "$@"; do
  if [[ $argument == --dev ]]; then
    developer=true
  else
    arguments+=("$argument")
  fi
done

install_packages "${window_packages[@]}"
if $developer; then
  build "$root/src/desktop" -p:DeveloperBuild=true
  game=$root/artifacts/bin/Kelvrano.Desktop/developer/Kelvrano.dll
else
  game=$(build_for_playing)
fi
exec dotnet "$game" "${arguments[@]}"
