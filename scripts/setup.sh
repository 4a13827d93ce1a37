# Shared by run.sh, test.sh and playtest.sh: sourced, not run.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
virtual_screen_packages=(xvfb xauth)
# Large enough for a 1080x1920 window either way round.
# Without -noreset the server restarts whenever its last window closes, and may refuse the next one.
virtual_screen=(xvfb-run --auto-servernum --server-args="-screen 0 1920x1920x24 -noreset")

command -v dotnet >/dev/null || { echo "Kelvrano needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 1; }

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local name missing=() as_root=()
  for name in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status} ' "$name" 2>/dev/null) =~ (^| )installed ]] || missing+=("$name")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  # One unreachable source fails the update, and the game may well run without what is missing: neither ends the script.
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install ${missing[*]}, so going on without." >&2
}

# Builds the player's game with its code compiled ahead of time, which makes it start sooner, and prints its path.
# Where the SDK has no such compiler to fetch, the ordinary build serves.
build_for_playing() {
  local folder=$root/artifacts/publish/playing
  if ! dotnet publish "$root/src/desktop" -c Debug -p:PublishReadyToRun=true --output "$folder" >/dev/null 2>&1; then
    build "$root/src/desktop" || return
    echo "The game could not be compiled ahead of time, and will start more slowly." >&2
    folder=$root/artifacts/bin/Kelvrano.Desktop/debug
  fi
  echo "$folder/Kelvrano.dll"
}

# Runs `dotnet build` with these arguments, silently unless it fails.
build() {
  local output
  output=$(dotnet build --verbosity quiet "$@" 2>&1) || { echo "$output" >&2; return 1; }
}
