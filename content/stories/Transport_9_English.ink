# contact: alexi
Sports car's here. Thoroughbred. Five hundred horses, all nervous.
Nought to sixty in three seconds. Getting out takes longer.
* Is there a dignified way?
  No. Roll onto the pavement. Pretend you dropped a coin.
* Where does the shopping go?
  One leek. Between the seats.
- Town limit is twenty. Captain Ray passed you this morning. On foot. He said to say nothing.
I know an old airfield. Sunday, dawn. Let him run.
* I will be there.
  Good. Screaming is normal. Keep the window shut, there are cows. # happiness: 6
* You drive him first.
  Me.
  Twenty years I fix them. Nobody ever asked. Your next service is paid. Don't look at me. # money: 600
- -> END
