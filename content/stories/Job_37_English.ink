# contact: leslie
MAYOR TAKES UP PEN, CITY BRACES. Leslie here, at the Larkhaven Lantern. Your column's due at five.
* I've done 4,000 words on drainage.
- EDITOR FOUND ASLEEP. Give me 300, and an opinion someone would drop their toast over.
* The back of the tram is the best bit.
  Oh, you monster. Printing it.
  Nine hundred letters! Families aren't speaking! Have a bonus. # money: 3000
* Most people are doing their best.
  In a NEWSPAPER? Well, it's never been tried.
  It's on fridges all over town. It's on mine. No comment. # happiness: 6
- Same again next week, and every week until one of us runs out.
-> END
