#!/usr/bin/env bash
# Builds the game if needed and starts it.
# usage: ./run.sh [--data-dir DIR] [--dev]
source "$(dirname "$0")/scripts/setup.sh"

developer=false
folder=debug
arguments=()
for argument in "$@"; do
  if [[ $argument == --dev ]]; then
    developer=true
    folder=developer
  else
    arguments+=("$argument")
  fi
done

install_packages "${window_packages[@]}"
build "$root/src/desktop" "-p:DeveloperBuild=$developer"
exec dotnet "$root/artifacts/bin/Kelvrano.Desktop/$folder/Kelvrano.dll" "${arguments[@]}"
