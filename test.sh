#!/usr/bin/env bash
# Checks the formatting and runs every test. The tour leaves its pictures under artifacts/.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/set-up.sh

# A restore is needed only on a fresh tree, or where a project or its packages have changed since the last one.
restore=(--no-restore)
for project in $(dotnet sln list | grep csproj); do
  assets=$(dirname "$project")/obj/project.assets.json
  if [[ ! -e $assets || -n $(find "$project" ./*.props src/*/*.props tests/*.props -newer "$assets") ]]; then restore=(); fi
done
dotnet build -c Release -v quiet --disable-build-servers "${restore[@]}"

logs=artifacts/logs
rm -rf "$logs"
mkdir -p "$logs"
names=()
jobs=()

# The game's state is static, so a process plays one game at a time; the suites run side by side instead.
start() {
  names+=("$1")
  "${@:2}" >"$logs/$1.log" 2>&1 &
  jobs+=($!)
}

headless=(env -u DISPLAY -u WAYLAND_DISPLAY)
# The built assemblies are run as they are, which spares each run a reading of its project.
run=(dotnet test)
assembly() { echo "tests/$1/bin/Release/net10.0/$(basename "tests/$1"/*.csproj .csproj).dll"; }
playthroughs=$(assembly Playthroughs)

# The real program's runs keep to the real clock, so they start first, and when the machine is busy they and their screens
# come first. Each window gets a screen of its own.
promptly() {
  renice -n -5 -p "$BASHPID" >/dev/null 2>&1 || true
  "$@"
}

start program-first-run promptly on_a_display "${run[@]}" "$playthroughs" --filter 'Category=Program&FullyQualifiedName~.FirstRunTests.'
start program-return promptly on_a_display "${run[@]}" "$playthroughs" --filter 'Category=Program&FullyQualifiedName~.ReturnTests.'

# The build has already failed on any style or analyzer finding, so only the layout of the code is left to check.
start format nice -n 10 dotnet format whitespace --verify-no-changes --no-restore
for suite in Engine Simulation Common Server Game; do
  start "$suite" nice -n 10 "${headless[@]}" "${run[@]}" "$(assembly "$suite")"
done

# The playthroughs take longest, so they run in groups of folders, and a folder too long for one group is split by the
# first letters of its files. The last group is whatever the others leave out. One group paints every frame as the window
# would, under the drawing check, where the others only place.
plain='Category!=Tour&Category!=Shake&Category!=Program'
painting=home-content
classes() { sed -nE 's/^(public |internal )?(sealed |static |abstract )*(partial )?class (\w+).*/\4/p' "$@" | sort -u; }
matching() { classes "$@" | sed 's/.*/FullyQualifiedName~Lapmoor.Playthroughs.&./' | paste -sd'|'; }
others=()
group() {
  local files=() part
  for part in "${@:2}"; do
    if [[ -d tests/Playthroughs/$part ]]; then files+=(tests/Playthroughs/"$part"/*.cs); else files+=(tests/Playthroughs/$part); fi
  done
  local paints=()
  if [[ $1 == "$painting" ]]; then paints=(PAINT_EVERY_FRAME=1); fi
  start "playthroughs-$1" nice -n 5 "${headless[@]}" "${paints[@]}" "${run[@]}" "$playthroughs" --filter "$plain&($(matching "${files[@]}"))"
  others+=("${files[@]}")
}
group core-desktop Core Desktop
group competitions Competitions
group race-garage 'Race/[A-R]*.cs' Garage
group race-backend-store 'Race/[S-Z]*.cs' Backend Store
group home-content Home Content
rest=$(classes "${others[@]}" | sed 's/.*/\&FullyQualifiedName!~Lapmoor.Playthroughs.&./' | paste -sd '')
start playthroughs-rest nice -n 5 "${headless[@]}" "${run[@]}" "$playthroughs" --filter "$plain$rest"
start shake "${headless[@]}" "${run[@]}" "$playthroughs" --filter Category=Shake

start tour-circuits on_a_display "${run[@]}" "$playthroughs" --filter 'Category=Tour&FullyQualifiedName~.CircuitTour.'
half=(SocialTour FrameTour RaceTour GarageTour HomeTour BoostTour)
start tour-screens-1 on_a_display "${run[@]}" "$playthroughs" \
  --filter "Category=Tour&($(printf 'FullyQualifiedName~.%s.\n' "${half[@]}" | paste -sd'|'))"
start tour-screens-2 on_a_display "${run[@]}" "$playthroughs" \
  --filter "Category=Tour&FullyQualifiedName!~.CircuitTour.$(printf '&FullyQualifiedName!~.%s.' "${half[@]}")"
start program-others on_a_display "${run[@]}" "$playthroughs" \
  --filter 'Category=Program&FullyQualifiedName!~.FirstRunTests.&FullyQualifiedName!~.ReturnTests.'

status=0
for i in "${!jobs[@]}"; do
  if wait "${jobs[$i]}"; then
    echo "${names[$i]}: $(grep -o 'Passed!.*' "$logs/${names[$i]}.log" || echo clean)"
  else
    cat "$logs/${names[$i]}.log"
    echo "${names[$i]}: FAILED"
    status=1
  fi
done

count() { cat "$logs"/*.log | grep -E '^(Passed|Failed)!' | grep -oE "$1: +[0-9]+" | awk '{ sum += $2 } END { print sum + 0 }'; }
echo "$(count Passed) passed, $(count Failed) failed"
exit $status
