# Shared by ./play, ./test and ./bench; sourced with the repository as the working directory.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Tovrin needs the .NET 10 SDK: install it so that 'dotnet' is on the PATH." >&2
  exit 1
fi

GAME_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libxfixes3 libfontconfig1 fonts-inter)
SCREEN_PACKAGES=(xvfb xauth xdotool fonts-dejavu-core)

# Installs those of the Debian packages that are missing, or prints the line that would.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}"
    "${as_root[@]}" apt-get update -qq >/dev/null
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# Builds a project unless nothing has changed since it was last built this way.
build_if_needed() {
  local project=$1 stamp output
  stamp=artifacts/built-$(basename "$project")
  if [ -f "$stamp" ] && [ -z "$(find src tests/TestKit "$project" Directory.* -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  echo "Building..." >&2
  mkdir -p artifacts && touch "$stamp.next"
  if ! output=$(dotnet build "$project" -c Release -v quiet --disable-build-servers 2>&1); then
    echo "$output" >&2
    return 1
  fi
  mv "$stamp.next" "$stamp"
}
