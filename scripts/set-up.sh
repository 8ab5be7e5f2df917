# Shared by test.sh and bench.sh: installs what a Debian machine lacks, and gives a display to commands that need one.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if command -v apt-get >/dev/null; then
  missing=()
  for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxinerama1 libxrandr2 \
    libfontconfig1 fonts-noto-cjk; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  if ((${#missing[@]})); then
    as_root=$( ((EUID == 0)) || echo sudo)
    $as_root apt-get update -qq
    $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
  fi
fi

# SCREEN_SIZE gives the screen another size than 1280x720, as WIDTHxHEIGHT.
on_a_display() {
  if command -v xvfb-run >/dev/null; then
    # Screens started side by side look for a free number from different places, so that two never take the same one.
    local number=$((100 + BASHPID % 500))
    while [[ -e /tmp/.X$number-lock ]]; do number=$((number + 1)); done
    xvfb-run --server-num "$number" --server-args "-screen 0 ${SCREEN_SIZE:-1280x720}x24" "$@"
  else
    "$@"
  fi
}
