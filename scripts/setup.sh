# Shared by play.sh, test.sh and dev.sh.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 fonts-quicksand fonts-noto-cjk)
DISPLAY_PACKAGES=(xvfb xdotool)

command -v dotnet >/dev/null || {
  echo "Floor by Floor needs the .NET 10 SDK, and dotnet is not on the PATH." >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package installed missing=() sudo=()
  # One query for all of them: each start asks again.
  installed=" $({ dpkg-query -W -f='${db:Status-Status}:${Package} ' "$@" 2>/dev/null || true; } | tr ' ' '\n' | sed -n 's/^installed://p' | tr '\n' ' ')"
  for package in "$@"; do
    [[ "$installed" == *" $package "* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}"
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project for release, and speaks only when that fails.
build() { quietly build "$1"; }

# The same, compiled ahead of time for this machine, into artifacts/publish. A publish is skipped when no file of the
# repository has been added, removed or touched since the last one of the same project, the same .NET is installed,
# and the published files are as that publish left them.
publish() {
  local repository output stamp state
  repository=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
  output="$repository/artifacts/publish/$(basename "$1")/release"
  stamp="$output/source-state"
  state=$(source_state "$repository") || state=
  [ -n "$state" ] && [ -f "$stamp" ] && [ "$(cat "$stamp")" = "$state $(output_state "$output")" ] && return 0
  rm -f "$stamp"
  quietly publish "$1"
  # The sources' state from before the publish: a file saved meanwhile makes the next start publish again.
  [ -z "$state" ] || echo "$state $(output_state "$output")" >"$stamp"
}

# A fingerprint of the name, size and time of change of every file that a build could read, and of the .NET in use.
source_state() {
  local dotnet
  dotnet=$(dirname "$(readlink -f "$(command -v dotnet)")")
  {
    (cd "$1" && find . \( -path ./artifacts -o -path ./.git \) -prune -o -type f -printf '%P %s %T@\n' | sort)
    (cd "$dotnet" && find sdk/* shared/*/* -maxdepth 0 -printf '%p %T@\n')
  } | sha1sum
}

# The same of a publish's output, but for its stamp.
output_state() {
  (cd "$1" && find . ! -name source-state -type f -printf '%P %s %T@\n' | sort | sha1sum)
}

quietly() {
  local output
  output=$(dotnet "$1" "$2" --configuration Release --verbosity quiet 2>&1) || {
    echo "$output" >&2
    exit 1
  }
}

# Gives this script a screen of its own, which goes when the script ends.
start_virtual_display() {
  command -v Xvfb >/dev/null || return 0
  local number
  exec 3< <(exec Xvfb -displayfd 1 -screen 0 1280x1400x24 -nolisten tcp -noreset 2>/dev/null)
  local cleanup="kill $!"
  read -r number <&3
  export DISPLAY=":$number"
  unset WAYLAND_DISPLAY
  # Without a login session the display libraries complain on every start, which would garble the game's one-line errors.
  if [ -z "${XDG_RUNTIME_DIR:-}" ]; then
    XDG_RUNTIME_DIR=$(mktemp -d)
    export XDG_RUNTIME_DIR
    cleanup="$cleanup; rm -rf '$XDG_RUNTIME_DIR'"
  fi
  trap "$cleanup" EXIT
}
